namespace RicochetSpire.Bench;

/// <summary>From starting the real program, for a new player, until the logo can be seen on the screen.</summary>
internal static class FirstPicture
{
    private const double MostSeconds = 1.5;
    private const int Starts = 5;

    /// <summary>More than an empty window and the screen around it have.</summary>
    private const int ColoursOfAPicture = 8;

    /// <summary>Looking at every row would take time from the game.</summary>
    private const int RowsApart = 16;

    public static IEnumerable<Figure> Measure()
    {
        var starts = new Timings();
        while (starts.Count < Starts)
        {
            starts.Add(TimeOneStart());
        }

        return [new("First picture", starts.Median / 1000, MostSeconds, "s", $"slowest of {Starts}: {starts.Worst / 1000:0.00}")];
    }

    private static TimeSpan TimeOneStart()
    {
        using var screen = Program.OpenScreen();
        using var data = new TemporaryFolder();
        var start = TimeProvider.System.GetTimestamp();
        using var game = new ChildProcess(
            "dotnet",
            [typeof(DesktopHost).Assembly.Location, "--data-dir", data.FullPath],
            new() { ["DISPLAY"] = screen.Display });
        Eventually.True(() => ShowsAPicture(screen.Look()));
        return TimeProvider.System.GetElapsedTime(start);
    }

    private static bool ShowsAPicture(int[][] rows) =>
        rows.Where((_, y) => y % RowsApart == 0).Any(row => row.Distinct().Count() >= ColoursOfAPicture);
}
