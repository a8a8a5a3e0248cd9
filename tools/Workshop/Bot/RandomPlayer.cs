namespace RicochetSpire.Workshop;

/// <summary>Shoots anywhere: the measure of how little aim a stage needs.</summary>
public sealed class RandomPlayer(int seed) : IPlayer
{
    private readonly Random _random = new(seed);

    public void PlayTurn(TestGame game)
    {
        game.Shoot(float.Lerp(-IPlayer.WidestAim, IPlayer.WidestAim, _random.NextSingle()));
        game.SeeVolleyOut();
    }
}
