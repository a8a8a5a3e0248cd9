/*
 * Checks the passage from one stage to the next: what may not be carried over, on which frame the
 * new stage takes effect, and how a map that cannot be played is refused. Tests of the carry-over
 * disturb a first stage and then play a map of two balls and one block of 5. One turn there is the
 * probe: turn 1 with 5 - 2 = 3 hit points left shows that two balls flew and nothing else
 * interfered.
 */
namespace Tests.World;

public sealed class StageChangeTests
{
    /// <summary>
    /// Each key is also a text that the logged error must contain, so it has to follow the wording
    /// of the message. The action spoils a valid map in one respect; the doubled number needs a map
    /// of at least two objects.
    /// </summary>
    private static readonly Dictionary<string, Action<StageMapData>> Faults = new()
    {
        ["no width"] = map => map.WorldSizeXCount = 0,
        ["no balls"] = map => map.BallCount = 0,
        ["number twice"] = map => map.TheObjectItemDatas[0].DataObjectID = map.TheObjectItemDatas[1].DataObjectID,
        ["no objective"] = map => map.StageObjectiveList.Clear(),
        ["no objective for its mission Boss"] = map => map.StageObjectiveType = MissionType.Boss,
        ["HashValue"] = map => map.TheObjectItemDatas[0].HashValue = "{oops",
    };

    public static TheoryData<string> Reasons => [.. Faults.Keys];

    [Fact]
    public void NothingOfAStageLeftInMidVolleyReachesTheNext()
    {
        using var game = TestGame.InStage(balls: 30, "99");
        game.World.ExecuteGameItem(GameItem.GoldenEye);
        game.Shoot(10);
        game.RunFor(1);
        // The ball, the hold on the input and the delayed call would each betray themselves if
        // they outlived the stage: the ball among the balls, the hold by blocking the turn, the
        // call by its error.
        game.World.ReleaseExtraBall(Vector2.Zero, Vector2.UnitY);
        game.World.Scope.HoldInput();
        game.World.Scope.DelayCall(0.5f, () => Log.Error("A call of the last stage ran."));

        game.Play(TestGame.Map(balls: 2, "5"));

        Assert.False(game.Controller.IndicGoldenEye);
        Assert.Empty(game.Balls);
        game.PlayTurn(0);
        Assert.Equal((1, 3), (game.World.Turn, game.Blocks.Single().HP));
    }

    [Theory]
    [InlineData(GameItem.Hammer)]
    [InlineData(null)]
    public void AStageWonWithTheGoldenEyeOnLeavesTheNextItsTurnsAndItsPlainAim(GameItem? winner)
    {
        using var game = TestGame.InStage(balls: 30, "1");
        game.World.ExecuteGameItem(GameItem.GoldenEye);
        // The stage is won either by the item with no shot fired or, for null, by an extra ball
        // while a volley is under way.
        if (winner is { } item)
        {
            game.World.ExecuteGameItem(item);
        }
        else
        {
            game.Shoot(0);
            game.World.ReleaseExtraBall(game.Controller.CreatePos, Vector2.UnitY);
        }

        game.RunUntil(() => game.IsWon);
        // Winning leaves the golden eye on, so it falls to the next Play to switch it off.
        Assert.True(game.Controller.IndicGoldenEye);

        game.Play(TestGame.Map(balls: 2, "5"));

        Assert.False(game.Controller.IndicGoldenEye);
        game.PlayTurn(0);
        Assert.Equal((1, 3), (game.World.Turn, game.Blocks.Single().HP));
    }

    [Fact]
    public void TheControllerKeepsTheDisplayOrderOfTheMapBeingPlayed()
    {
        using var game = TestGame.InStage(balls: 1, "5");
        var map = TestGame.Map(balls: 1, "5 5 5");
        map.SortedObjectItemDataIndices = [2, 0, 1];

        game.Play(map);

        Assert.Equal([2, 0, 1], game.Controller.LastSortedObjectItemDataIndices);
    }

    [Fact]
    public void TheCharacterTakesTheFloorAndThePanelOpensOnTheFrameAfterTheMapIsRead()
    {
        using var game = TestGame.InStage(balls: 1, "5");
        var (panel, character) = (SceneInstanceManager.Instance.TheUIGameMainPanel, SceneInstanceManager.Instance.TheInCharacter);
        var middle = character.Transform.Position.X;
        // The slanted shot brings the character away from the middle, without which its return
        // could not be seen.
        game.PlayTurn(30);
        Assert.NotEqual(middle, character.Transform.Position.X, tolerance: 0.1);

        // Load stops short of the frame that begins the stage, so the old panel time and the old
        // place can still be read.
        game.Load(TestGame.Map(balls: 1, "5"));
        var mapRead = Time.Now;
        Assert.True(panel.OpenedTime < mapRead);
        Assert.NotEqual(middle, character.Transform.Position.X, tolerance: 0.1);

        game.Step();
        Assert.True(panel.OpenedTime > mapRead);
        Assert.Equal(middle, character.Transform.Position.X, tolerance: 0.001);
    }

    [Fact]
    public void AStageThatIsStillLoadingIsDroppedWhenTheWorldIsReset()
    {
        using var game = new TestGame();
        game.Controller.LoadLevel(1);

        // No frame has run since the load was asked for. The second that follows gives a late
        // result time to arrive.
        game.Controller.ResetWorld();
        game.RunFor(1);

        Assert.Empty(game.Blocks);
    }

    [Theory]
    [MemberData(nameof(Reasons))]
    public void AMapThatCannotBePlayedIsLoggedWithItsReason(string reason)
    {
        var map = TestGame.Map(balls: 1, "1 1 1");
        Faults[reason](map);

        AssertRefused(StageMapDocument.Encode(map), reason);
    }

    [Fact]
    public void ADocumentThatIsNoMapIsLoggedWithItsKey() => AssertRefused([1, 2, 3], "The stage 'Default/");

    [Fact]
    public void AnObjectOfAnUnknownKindIsLeftOut()
    {
        using var game = new TestGame();
        var map = TestGame.Map(balls: 1, "1 1 1");
        map.TheObjectItemDatas[0].BrushID = "nothing";
        // The log must hold this text exactly and once, so it has to change together with the
        // message.
        const string Error =
            "if (!DataManager.Instance.TheBlockDataCollection.DataDict.TryGetValue(aObjectItemDatas[i].BrushID, out aBlockData))";
        game.ExpectError(Error);

        game.Play(map);

        Assert.Equal(2, game.Blocks.Count);
        Assert.Equal(Error, Assert.Single(game.Log.Errors));
    }

    /// <summary>
    /// Loads a document that must be refused and checks the whole outcome: an error with both the
    /// stage's key and the reason, a single LevelLoadFailed, and a game that can still play and win
    /// a good map.
    /// </summary>
    private static void AssertRefused(byte[] document, string reason)
    {
        using var game = new TestGame();
        var failures = 0;
        game.Controller.LevelLoadFailed += () => failures++;
        game.ExpectError(reason);

        game.Load(document);

        // Floors count from 1 and the array from 0.
        var key = "Default/" + DataManager.Instance!.TheStageDataCollection.DataArray[TestGame.SpareFloor - 1].Filepath;
        Assert.Contains(game.Log.Errors, error => error.Contains($"'{key}'") && error.Contains(reason));
        Assert.Equal(1, failures);
        game.RunFor(2);
        game.Play(TestGame.Map(balls: 1, "1"));
        game.PlayTurn(0);
        Assert.True(game.IsWon);
    }
}
