using RicochetSpire.Desktop;

namespace Tests.Hosts;

/// <summary>The real program, silent or recorded, and a screen to run it on.</summary>
internal static class DesktopGame
{
    public static VirtualScreen OpenScreen(bool hasOpenGl)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");

        // Under CI the window must be tried, so a missing program fails the test there rather than skipping it.
        var missing = VirtualScreen.MissingPrograms();
        Assert.SkipWhen(missing.Count > 0 && Environment.GetEnvironmentVariable("CI") != "true",
            $"There is no {string.Join(" or ", missing)} to open the real window on.");
        return new VirtualScreen(hasOpenGl);
    }

    public static ChildProcess Start(string? display, params string[] arguments) =>
        Start(display, new() { ["SDL_AUDIO_DRIVER"] = "absent" }, arguments);

    /// <summary>Starts it with an audio device that writes what it is given to a file, in real time.</summary>
    /// <param name="recording">Gets 32-bit floats, left and right in turn, at the mixer's rate.</param>
    public static ChildProcess StartRecorded(string display, string recording, params string[] arguments) => Start(
        display, new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording }, arguments);

    /// <summary>Writes the files of a player who has been here before, and returns where the menu has its continue button.</summary>
    public static Vector2 SaveAReturningPlayer(TemporaryFolder folder)
    {
        var today = new DateTimeOffset(DateTime.Now.Ticks, TimeSpan.Zero);
        using var game = TestGame.Launch(setup: new HeadlessSetup { StartTime = today }, prepare: TestGame.MakeReturningPlayer);
        game.RunUntilMenu();
        game.RunFor(1);
        foreach (var (name, bytes) in game.Platform.Files.Contents)
        {
            File.WriteAllBytes(folder.PathOf(name), bytes);
        }

        return game.PointOf(game.Menu.ContinueStageBtn);
    }

    /// <summary>
    /// Shrinks the window to 900 x 640, which holds the screen at half size between bars of 270, goes on from the menu to
    /// the stage and shoots. Returns once the balls are on their way.
    /// </summary>
    public static void ContinueAndShoot(VirtualScreen screen, TemporaryFolder folder, Vector2 continueButton)
    {
        screen.Do("search --sync --onlyvisible --name Spire windowmove 0 0 windowsize --sync 900 640");
        var click = new Vector2(270 + continueButton.X / 2, (Camera.ScreenSize.Y - continueButton.Y) / 2);
        Eventually.True(() =>
        {
            screen.Do($"mousemove {click.X:0} {click.Y:0} click 1");
            return File.Exists(folder.PathOf(FileAnalytics.FileName))
                && File.ReadAllText(folder.PathOf(FileAnalytics.FileName)).Contains("GameStart");
        });

        // The items are on the bottom bar exactly while the stage waits for a shot.
        Eventually.True(() => ShowsTheAdItem(screen.Look()));
        Eventually.True(() =>
        {
            screen.Do("mousemove 450 400 mousedown 1 mousemove 480 350 mouseup 1");
            return !ShowsTheAdItem(screen.Look());
        });
    }

    /// <summary>Its button is the only mint thing down there.</summary>
    public static bool ShowsTheAdItem(int[][] rows) => rows[575..630].SelectMany(row => row[270..360])
        .Any(pixel => (pixel >> 16, pixel >> 8 & 0xFF, pixel & 0xFF) is ( < 120, > 200, < 200));

    private static ChildProcess Start(string? display, Dictionary<string, string?> audio, string[] arguments) =>
        new("dotnet", [typeof(DesktopHost).Assembly.Location, .. arguments], new(audio)
        {
            ["DISPLAY"] = display,
            ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
        });
}
