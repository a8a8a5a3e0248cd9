using System.Diagnostics;

namespace RicochetSpire.Bench;

/// <summary>The memory of the whole process, graphics driver included, while a hundred floors are shown and shot at.</summary>
internal static class MemoryUse
{
    private const double MostMegabytes = 350;
    private const double Megabyte = 1 << 20;

    /// <summary>What still counts as flat: the allocators' own ebb and flow.</summary>
    private const double MostGrowth = 10;

    private const int Stages = 100;
    private const int TowerFloors = 120;

    /// <summary>
    /// Has no factor in common with the floors, so every stretch of the run visits all chapters and no floor twice.
    /// </summary>
    private const int Stride = 37;

    /// <summary>Fewer and longer frames get through the same play sooner.</summary>
    private const float FramesPerSecond = 15;
    private const float SecondsOfVolley = 2;

    public static IEnumerable<Figure> Measure()
    {
        using var display = new Display();
        using var game = TestGame.Launch(
            setup: display.Setup with { FramesPerSecond = FramesPerSecond }, prepare: TestGame.MakeReturningPlayer);
        game.RunUntilMenu();

        double[] after = [.. Enumerable.Range(0, Stages).Select(stage => MegabytesAfter(game, 1 + stage * Stride % TowerFloors))];
        double[] quarters = [.. after.Chunk(Stages / 4).Select(quarter => quarter.Average())];
        using var process = Process.GetCurrentProcess();
        return
        [
            new("Most memory", process.PeakWorkingSet64 / Megabyte, MostMegabytes, "MB"),
            new($"Its growth in the second half of {Stages} stages", quarters[^1] - quarters[1], MostGrowth, "MB",
                $"by quarters: {string.Join(", ", quarters.Select(megabytes => $"{megabytes:0}"))}"),
        ];
    }

    private static double MegabytesAfter(TestGame game, int floor)
    {
        game.Load(floor);
        game.RunUntilFirstTurn();
        game.Shoot(degrees: 20);
        game.RunFor(SecondsOfVolley);
        game.Platform.Sounds.Played.Clear();
        return Environment.WorkingSet / Megabyte;
    }
}
