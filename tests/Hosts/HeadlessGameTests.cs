using RicochetSpire.Workshop;

namespace Tests.Hosts;

public sealed class HeadlessGameTests
{
    [Fact]
    public void GamesOnSeveralThreadsPlayAsEachWouldAlone()
    {
        int[] seeds = [1, 2, 3, 4];
        string[] alone = [.. seeds.Select(Play)];
        Assert.Equal(alone, seeds.AsParallel().AsOrdered().Select(Play));
        Assert.Equal(alone, alone.Distinct());
    }

    [Fact]
    public void AnErrorThatNobodyExpectedFailsTheGameAndSoDoesOneThatNeverCame()
    {
        var surprised = new HeadlessGame();
        Log.Error("surprise");
        Assert.Contains("surprise", Assert.Throws<InvalidOperationException>(surprised.Dispose).Message);

        var disappointed = new HeadlessGame();
        disappointed.ExpectError("promise");
        Assert.Contains("promise", Assert.Throws<InvalidOperationException>(disappointed.Dispose).Message);
    }

    private static string Play(int seed)
    {
        using var game = TestGame.InStage(new HeadlessSetup { Seed = seed }, balls: 10, "99 . o99 . 99", ". 99 . 99 .");
        game.Shoot(7 * seed);
        game.RunUntilNextTurn();
        return $"{game.Controller.FixedFrame} {game.Controller.ReturnPos}";
    }
}
