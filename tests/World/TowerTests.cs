/*
 * Checks the tower's division into chapters for both groups, and that a bot can win its floors.
 */
using RicochetSpire.Data;
using RicochetSpire.Workshop;

namespace Tests.World;

public class TowerTests
{
    private const int MostTries = 12;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheTowerHasFourChaptersOfThirtyFloors(int group)
    {
        using var game = new TestGame(group: group);
        var floors = DataManager.Instance.TheStageDataCollection.DataArray;

        // Counts by BGID, which does not show that the floors of a chapter lie side by side.
        Assert.Equal([30, 30, 30, 30], floors.CountBy(floor => floor.BGID).Select(chapter => chapter.Value));
    }

    [Fact]
    public void TheBotWinsEveryFloorOfBothGroups()
    {
        var reports = Floor.Between(1, int.MaxValue)
            .InParallel(Environment.ProcessorCount, floor => FloorReport.Prove(floor, MostTries));

        // Comparing texts with an empty list puts the faulty floors into the failure message.
        Assert.Empty(reports.Where(report => report.Fault is not null).Select(report => $"{report}"));
    }
}
