using RicochetSpire.Desktop;
using RicochetSpire.DevTools;
using Tests.Hosts;
using static Tests.Journeys.Journey;

namespace Tests.DevTools;

public sealed class MapServerTests : IDisposable
{
    private const string Users =
        """{ "textValue": "{ \"zoe\": \"\", \"00.Release_B\": \"\", \"00.Release\": \"\", \"a/b c?\": \"\" }" }""";

    // One block of one hit point, straight above the launch point.
    private const string Stage = """
        { "TheEditorDataProtocol": { "TheStageInfoData": {
          "DataID": "7", "BallCount": 4, "WorldSizeXCount": 11, "StageObjectiveType": "DestroyAllBlock",
          "StageObjectiveList": [{ "ID": "DestroyAllBlock", "Count": 1 }],
          "TheObjectItemDataCollection": { "TheObjectItemDatas": [{
            "DataObjectID": 1, "BrushID": "BLK001", "HealthPoint": 1, "PositionY": 2.11, "CoordsX": [0], "CoordsY": [0],
            "SenderFeatureKey": [], "SenderFeatureValue": [], "RecieveFeatureKey": [], "RecieveFeatureValue": [] }] } } } }
        """;

    private readonly LoopbackServer _server = new() { Answer = _ => (200, Users) };

    public static TheoryData<int, string> Failures => new()
    {
        { 500, Stage },
        { 200, """{ "error": true }""" },
        { 200, "<html>" },
        { 200, "null" },
        { 200, """{ "TheEditorDataProtocol": null }""" },
        { 200, Stage.Replace("\"CoordsY\": [0]", "\"CoordsY\": []") },
        { 200, Stage.Replace("\"WorldSizeXCount\": 11", "\"WorldSizeXCount\": 0") },
        { 200, Stage.Replace("\"SenderFeatureKey\": [],", "") },
        { 200, Stage.Replace("\"BallCount\": 4", "\"BallCount\": 0") },
        { 200, Stage.Replace("[{ \"ID\": \"DestroyAllBlock\", \"Count\": 1 }]", "null") },
        { 200, Stage.Replace("\"StageObjectiveList\": [{ \"ID\": \"DestroyAllBlock\", \"Count\": 1 }],", "") },
        { 200, Stage.Replace("\"TheObjectItemDatas\": [", "\"TheObjectItemDatas\": null, \"Unread\": [") },
    };

    private static UIMainMenuPanel Menu => SceneInstanceManager.Instance.TheUIMainMenuPanel;

    private static DigitField LevelInput => Menu.ProtoLevelInput ?? throw new InvalidOperationException("No developer's menu.");

    public void Dispose() => _server.Dispose();

    [Fact]
    public void APlayerSeesNoneOfIt()
    {
        using var game = TestGame.InMenu(prepare: _ => RunningGame.Current.Platform.Settings.MapServerUrl = _server.Url);
        Assert.Null(game.Menu.ProtoLevelInput);
        Assert.Empty(game.Running.Scenes.FindAll<UIPrototypePanel>());
        Assert.Empty(game.Platform.Http.Calls);
    }

    [Theory]
    [InlineData(0, "00.Release")]
    [InlineData(1, "00.Release_B")]
    public void TheUsersAreListedInOrderWithTheGroupsOwnChosen(int group, string chosen)
    {
        using var game = InDevMenu(group);
        Assert.Equal(new("POST /userlist", "Application/json", "\"\""), Assert.Single(_server.Requests));
        Assert.Equal(["00.Release", "00.Release_B", "a/b c?", "zoe"], Menu.UserDrop?.Options);
        Assert.Equal(chosen, Menu.UserDrop?.Chosen);
    }

    [Theory]
    [InlineData("7", 7, 7)]
    [InlineData("draft", 1, 1)]
    [InlineData("99999", 99999, 0)]
    public void AServedStageIsPlayedToItsEnd(string dataID, int stageNumber, int floorsOpened)
    {
        using var game = InDevMenu();
        game.Press(Menu.UserDrop!);
        game.Step();
        game.Press(Menu.UserDrop!.RowParent.SceneObject.FindAll<Button>().ElementAt(2));
        game.Press(Menu.ProtoNext10Btn!);
        Fetch(game, 200, Stage.Replace("\"7\"", $"\"{dataID}\""));
        Assert.Equal(new("POST /load/a%2Fb%20c%3F/normal/11", "Application/json", "{}"), _server.Requests.Last());

        game.RunUntilFirstTurn();
        Assert.Equal(stageNumber, game.World.StageNumber);
        Assert.Equal("Floor 11", game.Panel.StageTextLoc.Shown());
        Assert.Equal(10, UserData.Instance.Personal.LastPlayedStageIndex);
        game.Shoot(0);
        game.Await<UIGameResultSuccess>();
        game.RunFor(5);
        game.PressBack();
        game.RunUntilMenu();
        Assert.Equal(floorsOpened, UserData.Instance.Personal.OpenedStageIndex);
        Assert.Equal("11", LevelInput.Text);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void AReplyThatCannotBePlayedLeavesTheMenuUsable(int status, string body)
    {
        using var game = InDevMenu();
        Fetch(game, status, body);
        AssertFailureWasShown(game);
    }

    [Fact]
    public void TouchesAreIgnoredUntilASilentServerHasTimedOut()
    {
        using var game = InDevMenu();
        _server.Answer = _ => null;
        game.Press(Menu.DevWebLoadBtn!);
        game.RunFor(14.9f);
        Assert.True(game.Controller.IsLevelRequesting);
        Assert.False(game.CanReach(game.Menu.ContinueStageBtn));
        Assert.False(game.IsInputBlocked);

        game.RunFor(0.2f);
        AwaitReply(game);
        AssertFailureWasShown(game);
    }

    [Fact]
    public void TheLevelIsTypedOrSteppedWithinItsRange()
    {
        using var game = InDevMenu();
        foreach (var (keys, button, level) in new[]
        {
            ("", Menu.ProtoNextBtn!, "2"), ("", Menu.ProtoNext10Btn!, "11"), ("", Menu.ProtoPrevBtn!, "1"),
            ("25", Menu.ProtoPrev10Btn!, "15"), ("9999x47", Menu.ProtoNext10Btn!, "99999"),
        })
        {
            game.Press(LevelInput);
            foreach (var key in "\b\b\b\b\b" + keys)
            {
                game.Running.Input.Type(key);
                game.Step();
            }

            game.Press(button);
            Assert.Equal(level, LevelInput.Text);
        }

        game.ExpectError("no stage 99999");
        game.Press(Menu.DevContinueBtn!);
        game.RunUntilMenu();
    }

    private static void AwaitReply(TestGame game)
    {
        Eventually.True(() => game.Platform.Http.LastReply.IsCompleted);
        game.Step();
    }

    private static void AssertFailureWasShown(TestGame game)
    {
        game.ExpectError("response.error= True");
        Assert.Single(UICommonNotification.AllNotify);
        Assert.False(game.Controller.IsLevelRequesting);
        Assert.Equal(SceneState.Main, game.State);
        Assert.True(game.CanReach(game.Menu.ContinueStageBtn));
    }

    private TestGame InDevMenu(int group = 0)
    {
        var platform = new HeadlessPlatform { Settings = { MapServerUrl = _server.Url } };
        var tower = new PracticeTower(floors: 12, _ => PracticeTower.Hopeless);
        var game = TestGame.Launch(tower, new HeadlessSetup { Platform = platform }, group, prepare: user =>
        {
            TestGame.MakeReturningPlayer(user);
            DevPanels.Register(RunningGame.Current.Assets.Catalog);
        });
        platform.Http.Answer = new DesktopHttp(game.Clock).Send;
        game.RunUntil(() => platform.Http.Calls.Count == 1);
        AwaitReply(game);
        game.RunUntilMenu();
        return game;
    }

    private void Fetch(TestGame game, int status, string body)
    {
        _server.Answer = _ => (status, body);
        game.Press(Menu.DevWebLoadBtn!);
        AwaitReply(game);
    }
}
