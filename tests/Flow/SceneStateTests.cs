using Net.Quillon.Message;

namespace Tests.Flow;

public sealed class SceneStateTests
{
    private sealed record Stray : IMessage;

    private static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    /// <summary>
    /// Asked for as the registry is made, the menu would reset a stage controller that is not there yet; asked for in the
    /// registry's first frame, it finds everything in place.
    /// </summary>
    [Fact]
    public void AMainSceneOpenedOnItsOwnComesUpAtTheMenuInItsFirstFrame()
    {
        using var game = new TestGame();

        Assert.Equal((SceneState.Main, true), (game.State, game.Menu.SceneObject.IsActive));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The menu asked for while a stage is still being entered, as a map that cannot be loaded asks for it, ends that entry:
    /// its walk-out would bring the knight and the stage's lesson onto the menu, and its hold on the input would outlast it.
    /// </summary>
    [Fact]
    public void ARequestAbandonsAnEntryThatIsStillUnderWayAndGivesBackItsHoldOnTheInput()
    {
        using var game = TestGame.InMenu();
        SceneStateManager.RequestGame(1);
        game.RunFor(0.5f);
        Assert.True(game.IsInputBlocked);

        SceneStateManager.RequestMain();
        game.RunFor(4);

        Assert.Equal((SceneState.Main, false, null), (game.State, game.IsInputBlocked, game.TopPopup));
        Assert.NotEqual(InCharacter.State.TowardDoor, Character.TheState);
    }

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
