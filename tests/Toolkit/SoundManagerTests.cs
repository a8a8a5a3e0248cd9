namespace Tests.Toolkit;

public sealed class SoundManagerTests
{
    [Fact]
    public void AnEffectAskedForInEveryFramePlaysOnceAHoldWhateverTheGameSpeed()
    {
        using var game = new SoundGame();
        Time.Scale = 0;

        for (var frame = 0; frame < 14; frame++)
        {
            SoundManager.Instance.PlaySFX(4);
            SoundManager.Instance.PlaySFX(4);
            game.Step();
        }

        SoundManager.Instance.PlaySFX(4);
        SoundManager.Instance.PlaySFX(5);
        Assert.Equal(["4", "4", "4", "5"], game.Platform.Sounds.Played);
    }

    [Fact]
    public void SwitchingEffectsOffPausesWhatPlaysAndASilentRequestStillHoldsItsNumber()
    {
        using var game = new SoundGame();
        var sounds = SoundManager.Instance;
        sounds.PlaySFX(4);
        sounds.EnableSFX = false;
        Assert.True(game.Platform.Sounds.IsPaused);

        game.RunFor(1);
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

        SoundManager.Instance.EnableSFX = false;
        game.Running.SetPaused(true);
        game.Running.SetPaused(false);
        SoundManager.Instance.PlaySFX(4);

        Assert.True(game.Platform.Sounds.IsPaused);
        Assert.Empty(game.Platform.Sounds.Played);
    }
}
