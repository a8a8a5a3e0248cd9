using RicochetSpire.Workshop;

namespace Tests.World;

public class TowerTests
{
    private const int MostTries = 12;

    [Fact]
    public void TheBotWinsEveryFloorOfBothGroups()
    {
        var reports = Floor.Between(1, int.MaxValue)
            .InParallel(Environment.ProcessorCount, floor => FloorReport.Prove(floor, MostTries));

        Assert.Empty(reports.Where(report => report.Fault is not null).Select(report => $"{report}"));
    }
}
