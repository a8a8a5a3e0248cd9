using static Tests.Journeys.Journey;

namespace Tests.Journeys;

public sealed class StageEntryTests
{
    private static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    /// <summary>From a result the menu is not on screen: its way in ends in the next frame, and the next map loads at once.</summary>
    [Fact]
    public void NextAndRetryGoStraightIntoTheStage()
    {
        using var game = TestGame.InMenu(EasyTower());
        game.Press(game.Menu.ContinueStageBtn);
        game.RunUntilFirstTurn();
        game.Press(game.Win().NextBtn);

        game.Step(3);

        Assert.Equal((SceneState.Game, false, 2), (game.State, game.Menu.SceneObject.IsActive, game.World.StageNumber));
    }

    [Fact]
    public void TheKnightCarriesItsBallCountOutOfTheStagesDoor()
    {
        using var game = TestGame.InMenu(EasyTower(), floorsWon: 1);
        game.Press(game.Menu.ContinueStageBtn);
        game.RunUntil(() => !game.Menu.IsRunning && Character.BodyMeshRenderer[0].Enabled);

        Assert.Equal(InCharacter.State.TowardDoor, Character.TheState);
        Assert.True(Character.TQLeftBallText.SceneObject.IsActive);
        game.RunUntil(() => Character.TheState == InCharacter.State.Idle);
        Assert.True(Character.TQLeftBallText.SceneObject.IsActive);
    }

    /// <summary>
    /// The count is switched on as the knight walks out, and shows once the in-game panel has come in: after the panel's
    /// entrance on the first stage of a run, and from the walk-out on later ones. While the blocks fly in the knight holds
    /// none of them yet, and the count is blank rather than a 0.
    /// </summary>
    [Fact]
    public void TheBallCountComesInWithThePanelAndIsBlankWhileTheBlocksFlyIn()
    {
        using var game = TestGame.InMenu(floorsWon: 24);
        var count = Character.TQLeftBallText;
        var isShown = () => count.SceneObject.IsActiveInHierarchy && count.TheSpriteRenderers.All(slot => slot.Enabled);
        game.Press(game.Menu.ContinueStageBtn);
        game.RunUntil(() => !game.Menu.IsRunning && Character.BodyMeshRenderer[0].Enabled);
        Assert.True(count.SceneObject.IsActive);
        Assert.False(isShown());
        game.RunUntil(() => game.Panel.RootAnimator!.State().HasPlayed);
        game.Step();
        Assert.True(isShown());

        SceneStateManager.RequestMain();
        game.RunUntilMenu();
        game.Press(game.Menu.ContinueStageBtn);
        game.RunUntil(isShown);
        Assert.Equal(TQWorld.State.StageAppearance, game.World.TheState);
        Assert.Equal(InCharacter.State.TowardDoor, Character.TheState);
        while (game.World.TheState == TQWorld.State.StageAppearance)
        {
            Assert.All(count.TheSpriteRenderers, slot => Assert.Equal("blank_transparent", slot.Sprite?.Name));
            game.Step();
        }

        game.Step();
        var shown = string.Concat(count.TheSpriteRenderers.Select(slot => (char)int.Parse(slot.Sprite!.Name)).Take(3));
        Assert.Equal($"X{game.World.TheBTBallShootingParam.BallsAtHand}", shown);
    }

    /// <summary>The items and the volley's buttons stay out of the way while a stage's blocks fly in, also after a stage that had them.</summary>
    [Fact]
    public void TheBottomBarIsHiddenAndDeafFromTheMapsArrivalUntilTheFirstTurn()
    {
        using var game = TestGame.InStage(balls: 1, "3");
        CanvasGroup[] bar = [game.Panel.BottomItemCvGroup, game.Panel.BottomPlayingCvGroup];
        Assert.All(bar, group => Assert.Equal((true, 1f), (group.Interactable, group.Alpha)));

        game.Load(TestGame.Map(balls: 1, "3"));
        Assert.All(bar, group => Assert.Equal((false, 0f), (group.Interactable, group.Alpha)));

        game.RunUntilNextTurn();
        Assert.All(bar, group => Assert.Equal((true, 1f), (group.Interactable, group.Alpha)));
    }
}
