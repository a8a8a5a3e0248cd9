/*
 * Starts the program as a separate process and judges it from outside, by the pixels on the
 * screen, its error output, its exit code and the files it leaves. DesktopGame starts the screen
 * and the program, and the temporary folder serves as data directory and as a source of bad paths.
 * Since drawing takes time, the tests poll the screen until enough colours show before they go on.
 */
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
        // The save has to be in the folder before the program starts and reads it.
        var continueButton = DesktopGame.SaveAReturningPlayer(_folder);
        using var screen = DesktopGame.OpenScreen(hasOpenGl);
        using var game = DesktopGame.Start(screen.Display, "--data-dir", _folder.FullPath);

        DesktopGame.ContinueAndShoot(screen, _folder, continueButton);
        Eventually.True(() => ColoursIn(screen.Look(), 270..630) > 1000);
        // The columns left of the picture must hold one single colour, so nothing of the game is
        // drawn there.
        Assert.Equal(1, ColoursIn(screen.Look(), 0..270));
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("[error]", TextOf(GameLog.FileName));
        // Only the text before each line's first comma is compared, but the number and the order
        // of the lines count too.
        Assert.Equal(complaints, game.Errors.Select(line => line.Split(',')[0]));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataDirectorySaysSoAndExits()
    {
        // The test's own process holds the directory, so the program it starts is the second copy.
        using var firstCopy = new DataDirectory(_folder.FullPath);
        AssertRefuses(1, "already running", "--data-dir", _folder.FullPath);
    }

    [Fact]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can the display be taken away.");
        AssertRefuses(1, "no display", "--data-dir", _folder.FullPath);
        // These runs have no display either, so bad content and bad arguments must be reported
        // before the missing display is.
        AssertRefuses(1, "no packed content", "--content", _folder.PathOf("nothing"));
        AssertRefuses(2, "'--fly'", "--fly");
        AssertRefuses(2, "'moon'", "--scene", "moon");
    }

    [Fact]
    public void TheGameGoesOnWithoutItsSettingsAndWithoutAPlaceToSave()
    {
        // One file serves two faults: no folder can be made below a plain file, and its text is no
        // valid settings file.
        var file = _folder.PathOf("file");
        File.WriteAllText(file, "not JSON");
        using var screen = DesktopGame.OpenScreen(hasOpenGl: true);
        using var game = DesktopGame.Start(screen.Display, "--data-dir", Path.Combine(file, "below"), "--settings", file);

        Eventually.True(() => ColoursIn(screen.Look(), ..) > 1000);
        Assert.Equal(0, game.Terminate());
        var errors = game.Errors.ToList();
        Assert.Collection(
            errors[..3],
            line => Assert.Contains("cannot be written, so nothing is saved", line),
            line => Assert.Contains("is not a JSON object", line),
            line => Assert.StartsWith(NoAudio, line));
        // Later lines may only be about files that could not be written; how many there are is
        // left open.
        Assert.All(errors[3..], line => Assert.Matches("^([a-z]+\\.json cannot|The save file '(upd|lod)' could not) be written", line));
    }

    private static void AssertRefuses(int exitCode, string reason, params string[] arguments)
    {
        using var game = DesktopGame.Start(display: null, arguments);
        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    /// <summary>
    /// Counts the different colours in the top 640 rows of the given columns. A blank area gives 1,
    /// drawn artwork well over 1000.
    /// </summary>
    private static int ColoursIn(int[][] rows, Range columns) => rows[..640].SelectMany(row => row[columns]).Distinct().Count();

    private string TextOf(string name) => File.Exists(_folder.PathOf(name)) ? File.ReadAllText(_folder.PathOf(name)) : "";
}
