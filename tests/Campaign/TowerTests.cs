/*
 * Plays the tower's floors with automatic players to show that they can be won and that they end.
 * Attempt plays one game and FloorReport judges the attempts on a floor, while the tests over the
 * whole tower run floors in parallel and gather the faults. Smaller tests plant a fault or an
 * unwinnable map, to show that the judges notice.
 */
namespace Tests.Campaign;

public sealed class TowerTests
{
    /// <summary>
    /// The limit handed to FloorReport.Prove for each floor.
    /// </summary>
    private const int MostTries = 12;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheTowerHasFourChaptersOfThirtyFloors(int group)
    {
        using var game = new TestGame(group: group);
        var floors = DataManager.Instance!.TheStageDataCollection.DataArray;

        Assert.Equal([30, 30, 30, 30], floors.CountBy(floor => floor.BGID).Select(chapter => chapter.Value));
    }

    [Theory]
    [InlineData("in vain", false)]
    [InlineData("An error was logged: planted", true)]
    public void AFloorThatStallsOrLogsAnErrorIsFaultyEvenIfItWasWonOnce(string verdict, bool logsError)
    {
        var floor = new Floor(TestGame.SpareFloor, Group: 0, MissionType.DestroyAllBlock);
        var won = new Attempt(IsWon: true, Turns: 1, LongestTurn: 1);
        // With the time scale at 0 the turn cannot come to its end, which is the stall. The other
        // case logs an error and then plays on normally.
        var spoilt = Attempt.Play(floor, new Saboteur(logsError ? () => Log.Error("planted") : () => Time.Scale = 0), seed: 1);

        Assert.Contains(verdict, new FloorReport(floor, [won, spoilt], []).Fault);
    }

    [Fact]
    public void TheBotWinsEveryFloorOfBothGroups()
    {
        var reports = Floor.Between(1, int.MaxValue)
            .InParallel(Environment.ProcessorCount, floor => FloorReport.Prove(floor, MostTries));

        // The faults are collected first, so a failure lists all the faulty floors at once rather
        // than the first one.
        Assert.Empty(reports.Where(report => report.Fault is not null).Select(report => $"{report}"));
    }

    [Fact]
    public void NoFloorCanBeMadeToLastForEver()
    {
        var games = Floor.Between(1, int.MaxValue).InParallel(
            Environment.ProcessorCount, floor => (Floor: floor, Attempt.Play(floor, new StallingPlayer(), seed: 1).Fault));

        Assert.Empty(games.Where(game => game.Fault is not null).Select(game => $"{game}"));
    }

    [Fact]
    public void ABlockThatIsWalledInForGoodIsFoundOut()
    {
        // The ring of 'w' blocks closes in the block in the middle from all eight sides.
        using var game = TestGame.InStage(balls: 1, "w w w", "w 1 w", "w w w");

        Assert.False(Attempt.CanBotEnd(game, seed: 1));
    }

    private sealed class Saboteur(Action mischief) : IPlayer
    {
        public void PlayTurn(TestGame game)
        {
            // The mischief comes before the turn, so that it is in force while the turn is played.
            mischief();
            game.PlayTurn(0);
        }
    }
}
