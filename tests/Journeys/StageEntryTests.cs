using static Tests.Journeys.Journey;

namespace Tests.Journeys;

public sealed class StageEntryTests
{
    private static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    [Fact]
    public void TheKnightCarriesItsBallCountOutOfTheStagesDoor()
    {
        using var game = TestGame.InMenu(EasyTower(), floorsWon: 1);
        game.Press(game.Menu.ContinueStageBtn);
        game.RunUntil(() => game.Panel.IsRunning && Character.BodyMeshRenderer[0].Enabled);

        Assert.Equal(InCharacter.State.TowardDoor, Character.TheState);
        Assert.True(Character.TQLeftBallText.SceneObject.IsActive);
        game.RunUntil(() => Character.TheState == InCharacter.State.Idle);
        Assert.True(Character.TQLeftBallText.SceneObject.IsActive);
    }
}
