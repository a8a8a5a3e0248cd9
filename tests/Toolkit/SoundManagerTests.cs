/*
 * Checks when sound effects are heard, by reading the list of effects the platform was asked to
 * play. A request starts a hold on its effect number, and further requests for that number are
 * dropped until the hold ends. The tests also cover the mute switch, the pause in the background
 * and the creation of the manager on first use.
 */
namespace Tests.Toolkit;

public sealed class SoundManagerTests
{
    [Fact]
    public void AnEffectAskedForInEveryFramePlaysOnceAHoldWhateverTheGameSpeed()
    {
        using var game = new SoundGame();
        // Stops game time, so the holds can only run out if they are measured in unscaled time.
        Time.Scale = 0;

        for (var frame = 0; frame < 14; frame++)
        {
            game.Sounds.PlaySFX(4);
            game.Sounds.PlaySFX(4);
            game.Step();
        }

        // The 29 requests for effect 4 are heard three times in all, while effect 5 has its own
        // hold and plays at once.
        game.Sounds.PlaySFX(4);
        game.Sounds.PlaySFX(5);
        Assert.Equal(["4", "4", "4", "5"], game.Platform.Sounds.Played);
    }

    [Fact]
    public void SwitchingEffectsOffPausesWhatPlaysAndASilentRequestStillHoldsItsNumber()
    {
        using var game = new SoundGame();
        var sounds = game.Sounds;
        sounds.PlaySFX(4);
        sounds.EnableSFX = false;
        Assert.Equal((true, true, true), (game.Platform.Sounds.IsPaused, sounds.FXSourceInst.IsMuted, sounds.FXLoopSourceInst.IsMuted));

        game.RunFor(1);
        // Effects are off, so this is silent, but it still starts the hold on 5. The request just
        // after switching on is therefore dropped, and 5 is heard only after another second.
        sounds.PlaySFX(5);
        sounds.EnableSFX = true;
        Assert.False(game.Platform.Sounds.IsPaused);
        sounds.PlaySFX(5);
        game.RunFor(1);
        sounds.PlaySFX(5);

        Assert.Equal(["4", "5"], game.Platform.Sounds.Played);
    }

    [Fact]
    public void SwitchedOffEffectsStaySilentAfterAVisitToTheBackground()
    {
        using var game = new SoundGame();
        game.Running.SetPaused(true);
        Assert.True(game.Platform.Sounds.IsPaused);
        game.Running.SetPaused(false);
        Assert.False(game.Platform.Sounds.IsPaused);

        // Returning from the background resumed the sound above; with effects off the same return
        // must leave it paused.
        game.Sounds.EnableSFX = false;
        game.Running.SetPaused(true);
        game.Running.SetPaused(false);
        game.Sounds.PlaySFX(4);

        Assert.True(game.Platform.Sounds.IsPaused);
        Assert.Empty(game.Platform.Sounds.Played);
    }

    [Fact]
    public void AskingForTheManagerBeforeItExistsStartsMakingItAndTheObjectOutlivesItsScene()
    {
        // SoundGame would already have made the manager, so a plain game is used.
        using var game = new HeadlessGame(new HeadlessSetup { Assets = GameAssets.Create() });

        Assert.Null(SoundManager.Instance);
        // A second request while the first is under way must not start another manager; a single
        // one is found at the end.
        Assert.Null(SoundManager.Instance);
        game.Step();

        var manager = Assert.IsType<SoundManager>(SoundManager.Instance);
        Assert.Equal(("SoundManager", null), (manager.SceneObject.Name, manager.Transform.Parent));
        Assert.Same(game.Running.Scenes.Persistent, manager.SceneObject.Scene);
        Assert.Single(game.Running.Scenes.FindAll<SoundManager>());
    }

    /// <summary>
    /// The effects are numbered from 0 to AudID_Win, so these are the nearest numbers outside the
    /// list on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(Constant.AudID_Win + 1)]
    public void AnEffectNumberOutsideTheListIsLoggedAndNotThrown(int number)
    {
        using var game = new SoundGame();
        game.ExpectError($"no sound effect {number}");

        game.Sounds.PlaySFX(number);

        Assert.Empty(game.Platform.Sounds.Played);
    }
}
