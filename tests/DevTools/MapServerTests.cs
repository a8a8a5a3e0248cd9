/*
 * Plays the developer's menu and prototype panel in a headless game against a real HTTP server on
 * the loopback address. InDevMenu launches the game and waits for the user list, InStage enters
 * the first floor and opens the panel, and Fetch asks for a stage and waits for the reply. What
 * the server says is decided by the Answer of _server, which a test replaces between requests. The
 * server's replies take real time while the game moves only when it is stepped, so each request is
 * followed by AwaitReply before its effects are checked.
 */
using RicochetSpire.Desktop;
using RicochetSpire.DevTools;
using Tests.Hosts;
using static Tests.Journeys.Journey;

namespace Tests.DevTools;

public sealed class MapServerTests : IDisposable
{
    /// <summary>
    /// The reply wraps one JSON document in another: textValue is a string whose content is an
    /// object, and the names of its members are the users.
    /// </summary>
    private const string Users =
        """{ "textValue": "{ \"zoe\": \"\", \"00.Release_B\": \"\", \"Zed\": \"\", \"00.Release\": \"\", \"a/b c?\": \"\" }" }""";

    // One block of one hit point, straight above the launch point.
    private const string Stage = """
        { "TheEditorDataProtocol": { "TheStageInfoData": {
          "DataID": "7", "BallCount": 4, "WorldSizeXCount": 11, "StageObjectiveType": "DestroyAllBlock",
          "StageObjectiveList": [{ "ID": "DestroyAllBlock", "Count": 1 }],
          "TheObjectItemDataCollection": { "TheObjectItemDatas": [{
            "DataObjectID": 1, "BrushID": "BLK001", "HealthPoint": 1, "PositionY": 2.11, "CoordsX": [0], "CoordsY": [0],
            "SenderFeatureKey": [], "SenderFeatureValue": [], "RecieveFeatureKey": [], "RecieveFeatureValue": [] }] } } } }
        """;

    /// <summary>
    /// The two kinds of failure are told apart by their log: this text is looked for among the
    /// infos, the next among the errors.
    /// </summary>
    private const string NoReply = "response.error= True";
    private const string Unplayable = "cannot be played";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own server. It
    /// starts out with the user list because that is the first thing the menu asks for.
    /// </summary>
    private readonly LoopbackServer _server = new() { Answer = _ => (200, Users) };

    /// <summary>
    /// The cases are cut from Stage by text replacement, which changes nothing if the text is not
    /// found: a change to the spacing of Stage would quietly leave a playable stage here. A list
    /// that is null counts as no reply, but one that is left out gives a stage that cannot be
    /// played. So does a CoordsY shorter than its CoordsX.
    /// </summary>
    public static TheoryData<int, string, string> Failures => new()
    {
        { 500, Stage, NoReply },
        { 200, """{ "error": true }""", NoReply },
        { 200, "<html>", NoReply },
        { 200, "null", NoReply },
        { 200, """{ "TheEditorDataProtocol": null }""", NoReply },
        { 200, Stage.Replace("\"CoordsY\": [0]", "\"CoordsY\": []"), Unplayable },
        { 200, Stage.Replace("\"WorldSizeXCount\": 11", "\"WorldSizeXCount\": 0"), Unplayable },
        { 200, Stage.Replace("\"SenderFeatureKey\": [],", ""), Unplayable },
        { 200, Stage.Replace("\"BallCount\": 4", "\"BallCount\": 0"), Unplayable },
        { 200, Stage.Replace("[{ \"ID\": \"DestroyAllBlock\", \"Count\": 1 }]", "null"), NoReply },
        { 200, Stage.Replace("\"StageObjectiveList\": [{ \"ID\": \"DestroyAllBlock\", \"Count\": 1 }],", ""), Unplayable },
        { 200, Stage.Replace("\"TheObjectItemDatas\": [", "\"TheObjectItemDatas\": null, \"Unread\": ["), NoReply },
    };

    /// <summary>
    /// Looked up anew at each use, through the registry of the running game, so it needs a game
    /// that has been launched.
    /// </summary>
    private static UIMainMenuPanel Menu => SceneInstanceManager.Instance.TheUIMainMenuPanel;

    private static DigitField LevelInput => Menu.ProtoLevelInput ?? throw new InvalidOperationException("No developer's menu.");

    public void Dispose() => _server.Dispose();

    [Fact]
    public void APlayerSeesNoneOfIt()
    {
        // The address alone is set, without the DevPanels.Register that InDevMenu calls, and it
        // must not be enough to bring up the fields or send a request.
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
        // The order is by character code, with upper case before lower case: "Zed" comes before
        // "a/b c?" and "zoe".
        Assert.Equal(["00.Release", "00.Release_B", "Zed", "a/b c?", "zoe"], Menu.UserDrop?.Options);
        Assert.Equal(chosen, Menu.UserDrop?.Chosen);

        List<int> changes = [];
        Menu.UserDrop!.Changed += changes.Add;
        game.Press(Menu.DevReloadUsersBtn!);
        AwaitReply(game);
        // A reload reports the chosen row once although the choice is the same as before: row 0
        // for the first group and row 1 for the second.
        Assert.Equal([Menu.UserDrop.Options.ToList().IndexOf(chosen)], changes);
    }

    /// <summary>
    /// The DataID becomes the stage number, and a text that is no number counts as stage 1. Winning
    /// opens floors up to that number, but 99999 lies beyond the twelve floors of the tower and
    /// opens none.
    /// </summary>
    [Theory]
    [InlineData("7", 7, 7)]
    [InlineData("draft", 1, 1)]
    [InlineData("99999", 99999, 0)]
    public void AServedStageIsPlayedInPlaceOfTheStageOnShowAndToItsEnd(string dataID, int stageNumber, int floorsOpened)
    {
        using var game = InDevMenu();
        game.Press(Menu.UserDrop!);
        // The list needs a frame to open before one of its rows can be pressed.
        game.Step();
        game.Press(Menu.UserDrop!.RowParent.SceneObject.FindAll<Button>().ElementAt(Menu.UserDrop.Options.ToList().IndexOf("a/b c?")));
        var prototype = InStage(game);
        // From level 1 to level 11, the last part of the address asked for below. The floor shown
        // and the last played index, 10 when counted from zero, follow this level and not the
        // DataID.
        game.Press(prototype.Next10Btn);
        Fetch(game, prototype, 200, Stage.Replace("\"7\"", $"\"{dataID}\""));
        // The user's name is escaped, so that its slash and question mark stay within one segment
        // of the path.
        Assert.Equal(new("POST /load/a%2Fb%20c%3F/normal/11", "Application/json", "{}"), _server.Requests.Last());

        game.RunUntilNextTurn();
        Assert.Equal(SceneState.Game, game.State);
        Assert.Equal((stageNumber, 1), (game.World.StageNumber, game.Blocks.Count));
        Assert.Equal("Floor 11", game.Panel.StageTextLoc.Shown());
        Assert.Equal(10, UserData.Instance.Personal.LastPlayedStageIndex);
        Assert.Equal("11", LevelInput.Text);

        // Nobody walks out of the door here, who would otherwise carry the ball count into the stage.
        Assert.True(SceneInstanceManager.Instance.TheInCharacter.TQLeftBallText.IsRunning);
        // The one block hangs straight above and has one hit point, so a shot at angle 0 wins the
        // stage.
        game.Shoot(0);
        game.Await<UIGameResultSuccess>();
        game.RunFor(5);
        game.PressBack();
        game.RunUntilMenu();
        Assert.Equal(floorsOpened, UserData.Instance.Personal.OpenedStageIndex);
    }

    [Fact]
    public void AServedStageIsScaledToItsOwnWidths()
    {
        using var game = InDevMenu();
        Fetch(game, InStage(game), 200, Stage.Replace("\"WorldSizeXCount\": 11", "\"WorldSizeXCount\": 7, \"GridSizeXCount\": 9"));
        game.RunUntilNextTurn();
        // Both scales are measured against a width of 11: a world of 7 is enlarged by 11/7, and a
        // grid of 9 by 11/9.
        Assert.Equal((7, 11f / 7, 11f / 9), (game.World.GridCount, game.World.WorldScale, game.World.GridScale));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void AReplyThatCannotBePlayedLeadsBackToTheMenu(int status, string body, string error)
    {
        using var game = InDevMenu();
        Fetch(game, InStage(game), status, body);
        AssertFailureWasShown(game, error);
    }

    [Fact]
    public void TouchesAreIgnoredUntilASilentServerHasTimedOutButTheBackKeyIsNot()
    {
        using var game = InDevMenu();
        var prototype = InStage(game);
        // A null answer keeps the server silent. It is set after InStage because the user list had
        // to be answered first.
        _server.Answer = _ => null;
        game.Press(prototype.WebLoadBtn);
        game.RunFor(14.9f);
        Assert.True(game.Controller.IsLevelRequesting);
        // The pause button is out of reach of a touch, yet the input as a whole is not blocked,
        // which leaves the back key working.
        Assert.False(game.CanReach(game.Panel.GamePauseBtn));
        Assert.False(game.IsInputBlocked);

        // The timeout falls between 14.9 and 15.1 seconds of the game's clock, which DesktopHttp
        // was given, so the test need not wait that long.
        game.RunFor(0.2f);
        AwaitReply(game);
        AssertFailureWasShown(game, NoReply);
    }

    [Fact]
    public void AStageThatArrivesAfterTheMenuWasEnteredIsNotPlayed()
    {
        using var game = InDevMenu();
        var prototype = InStage(game);
        using var answered = new ManualResetEventSlim();
        _server.Answer = _ =>
        {
            // Holds the reply back on the server's side until the menu has been requested, so that
            // the stage is certain to arrive too late.
            answered.Wait();
            return (200, Stage);
        };
        game.Press(prototype.WebLoadBtn);
        SceneStateManager.RequestMain();
        Assert.False(game.Controller.IsLevelRequesting);

        answered.Set();
        AwaitReply(game);
        game.RunUntilMenu();
        game.RunFor(1);
        Assert.Empty(game.Blocks);
        Assert.False(game.Panel.IsRunning);
    }

    [Fact]
    public void TheLevelIsTypedOrSteppedWithinItsRange()
    {
        using var game = InDevMenu();
        // Each row clears the field, types its keys and presses a button. An empty field counts as
        // level 1, so ten further is 11 whatever level came before. The result is kept between 1
        // and 99999: 99994 and ten more stops at 99999, and one back from 1 stays there.
        foreach (var (keys, button, level) in new[]
        {
            ("", Menu.ProtoNextBtn!, "2"), ("", Menu.ProtoNext10Btn!, "11"), ("", Menu.ProtoPrevBtn!, "1"),
            ("", Menu.ProtoPrev10Btn!, "1"), ("25", Menu.ProtoPrev10Btn!, "15"), ("99994", Menu.ProtoNext10Btn!, "99999"),
            ("9999x47", Menu.ProtoNext10Btn!, "99999"),
        })
        {
            game.Press(LevelInput);
            // Five backspaces empty the field, as the highest level has five digits. Each key gets
            // a frame of its own.
            foreach (var key in "\b\b\b\b\b" + keys)
            {
                game.Running.Input.Type(key);
                game.Step();
            }

            game.Press(button);
            Assert.Equal(level, LevelInput.Text);
        }

        // The field still holds 99999 from the last row, and the tower has twelve floors.
        // Continuing there logs an error and leads back to the menu.
        game.ExpectError("no stage 99999");
        game.Press(Menu.DevContinueBtn!);
        game.RunUntilMenu();
    }

    /// <summary>Plays the first floor, and opens the prototype panel there.</summary>
    private static UIPrototypePanel InStage(TestGame game)
    {
        game.Press(Menu.DevContinueBtn!);
        game.RunUntilFirstTurn();
        var prototype = game.Running.Scenes.FindAll<UIPrototypePanel>().Single();
        game.Press(prototype.SheetToggle);
        return prototype;
    }

    private static void AwaitReply(TestGame game)
    {
        // The reply completes outside the game's frames, so it is waited for in real time; the
        // step after it lets the game act on it. Call this after the request has gone out, since
        // LastReply would otherwise be an earlier one.
        Eventually.True(() => game.Platform.Http.LastReply.IsCompleted);
        game.Step();
    }

    private static void AssertFailureWasShown(TestGame game, string error)
    {
        if (error is NoReply)
        {
            Assert.Contains(NoReply, game.Log.Infos);
        }
        else
        {
            game.ExpectError(error);
        }

        Assert.Single(UICommonNotification.AllNotify);
        Assert.False(game.Controller.IsLevelRequesting);
        game.RunUntilMenu();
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
        // The real client needs the game's clock, so it can be put in place only after the launch.
        // The first call to go out is the request for the user list, and its reply is awaited
        // before the menu is used.
        platform.Http.Answer = new DesktopHttp(game.Clock).Send;
        game.RunUntil(() => platform.Http.Calls.Count == 1);
        AwaitReply(game);
        game.RunUntilMenu();
        return game;
    }

    private void Fetch(TestGame game, UIPrototypePanel prototype, int status, string body)
    {
        // The answer is changed before the press, as the press sends the request.
        _server.Answer = _ => (status, body);
        game.Press(prototype.WebLoadBtn);
        AwaitReply(game);
    }
}
