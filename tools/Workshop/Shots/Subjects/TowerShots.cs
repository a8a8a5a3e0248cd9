namespace RicochetSpire.Workshop;

/// <summary>The campaign at a glance: every opening position, and how often each floor is won.</summary>
internal sealed class TowerShots : IShotSubject
{
    private const int Seeds = 4;

    public void Take(Album album)
    {
        var (floors, threads) = (Floor.Between(1, int.MaxValue), Environment.ProcessorCount);
        album.Save("openings", path => ContactSheet.Save(floors, path, threads));
        var reports = floors.InParallel(threads, floor => FloorReport.Measure(floor, Seeds)).ToList();
        album.Save("win-rates", path => WinRateChart.Save(reports, path));
    }
}
