using Net.Quillon.Runtime;

namespace Tests.Toolkit;

public sealed class SoundManagerTests
{
    [Fact]
    public void An_effect_asked_for_in_every_frame_plays_once_a_hold_whatever_the_game_speed()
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
    public void Switched_off_effects_stay_silent_after_a_visit_to_the_background()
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
