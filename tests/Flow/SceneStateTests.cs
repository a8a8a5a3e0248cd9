using Net.Quillon.Message;

namespace Tests.Flow;

public sealed class SceneStateTests
{
    private sealed record Stray : IMessage;

    [Fact]
    public void AMessageOfAnotherTypeIsLoggedByItsNameAndChangesNothing()
    {
        using var game = TestGame.InMenu();
        game.ExpectError(nameof(Stray));

        SceneStateManager.Instance.SendMessage(new Stray());
        game.Step();

        Assert.Equal(SceneState.Main, game.State);
        Assert.True(game.Menu.IsRunning);
    }
}
