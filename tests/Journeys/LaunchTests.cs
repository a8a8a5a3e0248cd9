/*
 * Follows the game from its launch to the menu or the first stage, without a window. A test
 * launches a tower of practice floors, plays by shots and button presses, and then reads the user
 * data, the popups, the reports and the events on the headless platform. User data, popups and
 * time are reached through static members, so a restart is played by closing one game before
 * launching the next with the same setup. Other cases damage an asset in the catalogue and check
 * how far the start or the stage still gets.
 */
using static Tests.Journeys.Journey;

namespace Tests.Journeys;

public sealed class LaunchTests
{
    [Theory]
    [InlineData(0, Tutorials.FirstShot, "_A")]
    [InlineData(1, Tutorials.Welcome, "_B")]
    public void ANewPlayerIsTaughtTheShotWinsGoesOnAndFindsItAllAgainAfterARestart(int group, string lesson, string suffix)
    {
        // Both launches share this setup, and through it the second one finds the save of the
        // first.
        var setup = new HeadlessSetup();
        using (var game = TestGame.Launch(EasyTower(), setup, group))
        {
            // TakeEvents also removes what it returns, so the later check sees only events sent
            // after this point.
            Assert.Equal(["GameEnd StageTotal_First=0"], game.TakeEvents(AnalyticsService.Analytics));
            Assert.Equal(["GameEnd_StageTotal_First Stage=0"], game.TakeEvents(AnalyticsService.Metrics));
            Assert.Equal(lesson, game.Await<UITutorialPopup>().SceneObject.Name);
            Assert.Equal(0, game.Menu.OpenedTime);
            Assert.DoesNotContain(game.Running.Scenes.Loaded, scene => scene.Name is "Start" or "CITitle");

            game.RunUntilFirstTurn();
            Assert.Equal(game.Blocks.Count, game.Controller.ObjectTrans.Children.Count);
            var success = game.Win();
            // The reward is not yet in the purse when the result opens. After the restart the menu
            // shows 420 gold and 1 star, so 120 gold and 1 star were added in between.
            Assert.Equal((300, 0), (User.Gold.Quantity, User.Star.Quantity));
            Assert.Equal(
                ["GameStart StageStart_First=1", "GameEnd StageTotal_First=1 StageWin_First=1 StageTotal=1 StageWin=1"],
                game.TakeEvents(AnalyticsService.Analytics));
            Assert.Equal([0, 1], Reports.Select(report => (int?)report["level"]));
            Assert.EndsWith(suffix, (string?)Reports[1]["version"]);

            game.Press(success.NextBtn);
            game.RunUntilFirstTurn();
            Assert.Equal("Floor 2", game.Panel.StageTextLoc.Shown());
            game.AssertRunsFreely();
        }

        using var restarted = TestGame.Launch(EasyTower(), setup, group);
        restarted.RunUntil(() => restarted.State == SceneState.Main);
        Assert.Equal("Floor 2", restarted.Menu.NormalBtnLocText.Shown());
        Assert.Equal(("420", "1"), (restarted.Menu.GoldCurrency.CurrecyText.Text, restarted.Menu.StarCurrency.CurrecyText.Text));
        // Still the reports of level 0 and level 1: a second launch must not report a first launch
        // again.
        Assert.Equal(2, Reports.Count);
    }

    [Fact]
    public void TheMusicOfTheStartRunsOnThroughTheMenuAndEveryStage()
    {
        using var game = TestGame.InMenu(EasyTower(), floorsWon: 1);
        Assert.Equal(SceneInstanceManager.Instance.BGMClips[Constant.BGMID_Main], game.Platform.Music.Clip);
        game.Continue();
        game.Press(game.Win().NextBtn);
        game.RunUntilFirstTurn();
        SceneStateManager.RequestMain();

        // Played lists the clips that were started. A single entry means that neither the stages
        // nor the way back to the menu started the music again.
        Assert.Equal(["main"], game.Platform.Music.Played.Select(clip => clip.Name));
    }

    /// <summary>
    /// The menu comes up while the logo still fades, and the back key works from then on. The quit question stops the game's
    /// time; the logo, which plays in real time, fades out behind it all the same, and goes.
    /// </summary>
    [Fact]
    public void TheBackKeyAsksToQuitAsSoonAsTheMenuIsUpAndTheLogoStillGoes()
    {
        using var game = TestGame.Launch(prepare: TestGame.MakeReturningPlayer);
        bool IsLogoThere() => game.Running.Scenes.FindAll<Engine.Animation.Animator>().Any(animator => animator.SceneObject.Name == "QuillonLogoCMK");
        game.RunUntil(() => !SceneStateManager.IsInstanceNull && game.State == SceneState.Main);
        Assert.True(IsLogoThere());

        game.PressBack();
        game.Await<UIQuitPopup>();
        game.RunUntil(() => !IsLogoThere());
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void TheWelcomeHoldsTheShotBackUntilItAsksForItAndTheBackKeyCannotSkipThat()
    {
        using var game = TestGame.Launch(HopelessTower, group: 1);
        var welcome = game.Await<UITutorialPopup>();
        game.RunFor(1);

        // The first two shots only turn the lesson's pages, from phase 0 to 2. That phase waits
        // for a real shot: the back key leaves it alone, and the third shot moves it to 3 and
        // sends the ball off.
        game.Shoot(0);
        game.Shoot(0);
        game.PressBack();
        Assert.Equal((2, true), (welcome.PhaseIndex, game.World.IsAwaitingPlayer));

        game.Shoot(0);
        Assert.Equal((3, false), (welcome.PhaseIndex, game.World.IsAwaitingPlayer));
        game.RunUntilNextTurn();
        Assert.Equal(1, game.World.Turn);
        game.AssertRunsFreely();
    }

    /// <summary>
    /// Each entry reads as floor, mark and tutorial, where ":" means that it opened while the stage
    /// was still being played and "+" that the stage was over. So "10:006 10+007" means that floor
    /// 10 showed tutorial 006 during play and 007 after the win.
    /// </summary>
    [Theory]
    [InlineData(0, "1:001_A 5:005 10:006 10+007 14:004 20+008 30:009 30+010 31:011")]
    [InlineData(1, "1:101 4:102 5:005 7:001_A 10:006 10+007 14:004 20+008 30:009 30+010 31:011")]
    public void EachGroupMeetsItsTutorialsOnTheWayUpAndTheTowerHasATop(int group, string expected)
    {
        const int Floors = 32;
        using var game = TestGame.Launch(EasyTower(Floors), new HeadlessSetup { FramesPerSecond = 20 }, group);
        var met = new List<string>();
        UIPopup.OnPopupOpened += popup =>
            met.Add($"{game.World.StageNumber}{(game.IsOver ? '+' : ':')}{popup.SceneObject.Name}");

        for (var floor = 1; floor <= Floors; floor++)
        {
            game.RunUntilFirstTurn();
            game.PlayTurn(0);
            // A tutorial that the turn has brought up gets two steps to open and is then closed,
            // so that the result can be reached. With any other popup on top, or none, the cast
            // gives null and nothing is closed.
            game.Step(2);
            (game.TopPopup as UITutorialPopup)?.Close();
            game.Press(game.Await<UIGameResultSuccess>().NextBtn);
        }

        const string Prefix = "UITutorialRoot_";
        // Results and other popups are recorded too, so only names with the tutorial prefix are
        // kept, and the prefix is cut off.
        Assert.Equal(expected, string.Join(' ', met.Where(name => name.Contains(Prefix))).Replace(Prefix, ""));
        game.RunUntil(() => game.State == SceneState.Main);
        // One star for each of the 32 floors. There is no floor 33, so the menu goes on naming
        // floor 32 and shows no arriving floor.
        Assert.Equal((Floors, $"Floor {Floors}"), (User.Star.Quantity, game.Menu.NormalBtnLocText.Shown()));
        Assert.False(game.Menu.TheUINavigationAsset.ArrivingFloor.Root.IsActive);
    }

    [Fact]
    public void ExactlyTheTutorialPhasesThatWaitForAShotLetTheTouchThrough()
    {
        using var game = new TestGame();
        foreach (var template in TutorialTemplates.All)
        {
            var tutorial = template.Instantiate(SceneInstanceManager.Instance.LastCanvas.Rect).Get<UITutorialPopup>();
            var phases = tutorial.ThePhaseElementAssets;
            var number = Tutorials.NumberOf(template.Name);
            // The two flags are opposites: a phase that waits for a shot must not also be turned
            // by a touch. The index counts from 0, as PhaseIndex does.
            Assert.All(phases, (phase, index) => Assert.Equal(Tutorials.WaitsForTouch(number, index), !phase.AllowTouchToNext));
        }
    }

    /// <summary>
    /// The save is opened once the tables are read, before the sounds are known to be sound; the main scene loads only
    /// after the services have started and a first launch has been reported.
    /// </summary>
    [Theory]
    [InlineData(TitleSceneEntry.WarmUpKey, false, false)]
    [InlineData(TitleSceneEntry.LogoSceneKey, false, false)]
    [InlineData(Constant.AssetKeyDataManager, false, false)]
    [InlineData("GameData/Ball", false, false)]
    [InlineData("GameData/StageB", false, false)]
    [InlineData(Constant.AssetKeySoundManager, true, false)]
    [InlineData(TitleSceneEntry.MainSceneKey, true, true)]
    public void DamagedContentEndsTheStartWithAMessage(string key, bool isSaveOpened, bool isLaunchReported)
    {
        var assets = GameAssets.Create();
        // Three bytes take the place of the asset, so the key is still found but its content
        // cannot be used.
        assets.Set(key, () => new byte[] { 1, 2, 3 });
        using var game = new HeadlessGame(new HeadlessSetup { Assets = assets });
        GameAssets.Launch(game.Running);

        game.RunUntil(() => game.Platform.Device.ExitCode is not null, seconds: 2);
        // The start is meant to log errors here, so they are declared as expected before the game
        // is disposed. ToList takes a copy first, so the loop does not depend on the log staying
        // unchanged.
        game.Log.Errors.ToList().ForEach(game.ExpectError);
        game.Dispose();

        Assert.Equal(1, game.Platform.Device.ExitCode);
        Assert.Contains("missing or damaged", game.Platform.Device.ExitMessage);
        // Any write at all counts as the sign that the save was opened, and any analytics event as
        // the sign that the launch was reported.
        Assert.Equal(isSaveOpened, game.Platform.Files.Writes.Count > 0);
        Assert.Equal(isLaunchReported, game.Platform.Analytics.SentTo(AnalyticsService.Analytics).Any());
    }

    /// <summary>
    /// Floor 3 exists but its file is damaged below, at index 2 because Floors counts from 0.
    /// Floors 0 and 99 lie outside the tower's 12.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    [InlineData(99)]
    public void AStageThatCannotBeLoadedLeadsBackToTheMenuWithAToast(int stageNumber)
    {
        using var game = TestGame.InMenu(EasyTower(), floorsWon: 2);
        game.Running.Assets.Catalog.Set("Default/" + TowerProgress.Floors[2].Filepath, () => new byte[] { 1, 2, 3 });
        game.ExpectError("stage");

        SceneStateManager.RequestGame(stageNumber);
        game.RunUntilMenu();

        Assert.Equal("This floor could not be loaded.", Assert.Single(UICommonNotification.AllNotify).Text.Shown());
        game.RunFor(4);
        game.AssertRunsFreely();
        Assert.True(game.Menu.ContinueStageBtn.Enabled && game.CanReach(game.Menu.ContinueStageBtn));
        // The failed attempt leaves no trace in the progress: two floors are still won, and no
        // floor counts as last played.
        Assert.Equal((2, 0), (User.Personal.OpenedStageIndex, User.Personal.LastPlayedStageIndex));
    }
}
