using RicochetSpire.Desktop;

namespace Tests.Hosts;

/// <summary>The real program, in a real window on a virtual screen.</summary>
public sealed class WindowTests : IDisposable
{
    private const string NoAudio = "No audio device";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true, new[] { NoAudio })]
    [InlineData(false, new[] { "No OpenGL", NoAudio })]
    public void TheMouseStartsTheFirstStageInAResizedWindowAndShoots(bool hasOpenGl, string[] complaints)
    {
        var continueButton = SaveAReturningPlayer();
        using var screen = DesktopGame.OpenScreen(hasOpenGl);
        using var game = DesktopGame.Start(screen.Display, "--data-dir", _folder.FullPath);

        // 900 x 640 holds the screen at half size, between bars of 270.
        screen.Do("search --sync --onlyvisible --name Spire windowmove 0 0 windowsize --sync 900 640");
        var click = new Vector2(270 + continueButton.X / 2, (Camera.ScreenSize.Y - continueButton.Y) / 2);
        Eventually.True(() =>
        {
            screen.Do($"mousemove {click.X:0} {click.Y:0} click 1");
            return TextOf(FileAnalytics.FileName).Contains("GameStart");
        });

        // The items are on the bottom bar exactly while the stage waits for a shot.
        Eventually.True(() => ShowsTheAdItem(screen.Look()));
        Eventually.True(() =>
        {
            screen.Do("mousemove 450 400 mousedown 1 mousemove 480 350 mouseup 1");
            return !ShowsTheAdItem(screen.Look());
        });

        Eventually.True(() => ColoursIn(screen.Look(), 270..630) > 1000);
        Assert.Equal(1, ColoursIn(screen.Look(), 0..270));
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("[error]", TextOf(GameLog.FileName));
        Assert.Equal(complaints, game.Errors.Select(line => line.Split(',')[0]));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataDirectorySaysSoAndExits()
    {
        using var firstCopy = new DataDirectory(_folder.FullPath);
        AssertRefuses(1, "already running", "--data-dir", _folder.FullPath);
    }

    [Fact]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can the display be taken away.");
        AssertRefuses(1, "no display", "--data-dir", _folder.FullPath);
        AssertRefuses(1, "no packed content", "--content", _folder.PathOf("nothing"));
        AssertRefuses(2, "'--fly'", "--fly");
        AssertRefuses(2, "'moon'", "--scene", "moon");
    }

    [Fact]
    public void TheGameGoesOnWithoutItsSettingsAndWithoutAPlaceToSave()
    {
        var file = _folder.PathOf("file");
        File.WriteAllText(file, "not JSON");
        using var screen = DesktopGame.OpenScreen(hasOpenGl: true);
        using var game = DesktopGame.Start(screen.Display, "--data-dir", Path.Combine(file, "below"), "--settings", file);

        Eventually.True(() => ColoursIn(screen.Look(), ..) > 1000);
        Assert.Equal(0, game.Terminate());
        Assert.Collection(
            game.Errors,
            line => Assert.Contains("cannot be written", line),
            line => Assert.Contains("is not a JSON object", line),
            line => Assert.StartsWith(NoAudio, line));
    }

    private static void AssertRefuses(int exitCode, string reason, params string[] arguments)
    {
        using var game = DesktopGame.Start(display: null, arguments);
        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    private static int ColoursIn(int[][] rows, Range columns) => rows[..640].SelectMany(row => row[columns]).Distinct().Count();

    /// <summary>Its button is the only mint thing down there.</summary>
    private static bool ShowsTheAdItem(int[][] rows) => rows[575..630].SelectMany(row => row[270..360])
        .Any(pixel => (pixel >> 16, pixel >> 8 & 0xFF, pixel & 0xFF) is ( < 120, > 200, < 200));

    private string TextOf(string name) => File.Exists(_folder.PathOf(name)) ? File.ReadAllText(_folder.PathOf(name)) : "";

    /// <returns>Where this player's menu has its continue button.</returns>
    private Vector2 SaveAReturningPlayer()
    {
        var today = new DateTimeOffset(DateTime.Now.Ticks, TimeSpan.Zero);
        using var game = TestGame.Launch(setup: new HeadlessSetup { StartTime = today }, prepare: TestGame.MakeReturningPlayer);
        game.RunUntilMenu();
        game.RunFor(1);
        foreach (var (name, bytes) in game.Platform.Files.Contents)
        {
            File.WriteAllBytes(_folder.PathOf(name), bytes);
        }

        return game.PointOf(game.Menu.ContinueStageBtn);
    }
}
