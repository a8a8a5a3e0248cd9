namespace RicochetSpire.Workshop;

/// <summary>A good player: it looks at the field, picks the aim that promises most, and misses it by a little.</summary>
public sealed class BotPlayer(int seed) : IPlayer
{
    private const int Candidates = 170;

    /// <summary>How much the worst of an aim and its neighbours counts against the aim itself.</summary>
    private const float Caution = 4;

    /// <summary>The most that its finger is off, in degrees.</summary>
    private const float Unsteadiness = 0.5f;

    /// <summary>The seconds that it needs to see that the lamps match and to call the balls back.</summary>
    private const float ReactionTime = 0.35f;

    private readonly Random _random = new(seed);

    /// <summary>Where it shoots now, in degrees clockwise from straight up.</summary>
    public float Aim(TestGame game) => ChooseAim(new Forecast(game)) + Unsteadiness * (2 * _random.NextSingle() - 1);

    public void PlayTurn(TestGame game)
    {
        game.Shoot(Aim(game));
        game.SeeVolleyOut(game.World.TheMissionType == MissionType.MatchAllSignal ? WatchLamps(game.World) : null);
    }

    /// <summary>A question to ask every frame: have the lamps matched for long enough to notice?</summary>
    private static Func<bool> WatchLamps(TQWorld world)
    {
        var lastMismatch = Time.RealNow;
        return () =>
        {
            lastMismatch = world.IsMissionMet ? lastMismatch : Time.RealNow;
            return Time.RealNow - lastMismatch > ReactionTime;
        };
    }

    /// <summary>
    /// An aim counts together with its neighbours, since a shot that only works to the hair is not one to rely on.
    /// </summary>
    private float ChooseAim(Forecast forecast)
    {
        var offset = _random.NextSingle();
        var aims = Enumerable.Range(0, Candidates).Select(i => IPlayer.WidestAim * (2 * (i + offset) / Candidates - 1)).ToArray();
        var scores = Array.ConvertAll(aims, forecast.Score);
        return aims[Enumerable.Range(1, Candidates - 2).MaxBy(i => scores[i] + Caution * scores[(i - 1)..(i + 2)].Min())];
    }
}
