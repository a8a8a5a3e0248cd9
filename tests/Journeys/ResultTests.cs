/*
 * Plays stages to their end and checks what the result screens pay, report and offer. A win leads
 * to UIGameResultSuccess. A loss leads first to UIGameLastChance, where the player may revive
 * once, and to UIGameResultFailure when that runs out or has been used. Most tests enter from the
 * menu with some floors won, in a tower that is easy or hopeless, so that the outcome is certain.
 * Progress is read from User.Personal.OpenedStageIndex and the list of skipped floors, both of
 * which live in the static user data.
 */
using Tests.Save;
using static Tests.Journeys.Journey;

namespace Tests.Journeys;

public sealed class ResultTests
{
    [Fact]
    public void AWinReportsItsPlayAndPaysOnceHoweverOftenThePlayerLeaves()
    {
        using var game = TestGame.InMenu(EasyTower(), floorsWon: 2);
        game.Continue();
        game.Press(game.Panel.ItemAssets[1].TheBtn);
        var success = game.Win();

        string[] facts = ["Item1Use", "StageTotal_First", "StageWin_First", "StageTotal", "StageWin"];
        Assert.Equal(
            ["floor_3_click", .. facts.Select(fact => $"GameEnd_{fact} Stage=3")],
            game.TakeEvents(AnalyticsService.Metrics));
        var report = Assert.Single(Reports);
        string[] fields = ["level", "sueccessyn", "ballcnt", "downcnt", "breakblock", "item1", "missiontype", "ch_weapon"];
        // The keys must be spelled exactly as the report spells them, since a missing one gives
        // null and would show as a gap in the joined text.
        Assert.Equal("3 true 3 1 1 1 BLOCK CHD011", string.Join(' ', fields.Select(field => report[field])));

        // The point is taken while the result still stands, so that the later tap lands where the
        // next button was. Home, that tap and the back key are three attempts to leave, and the
        // single star shows that only one was paid.
        var next = game.PointOf(success.NextBtn);
        game.Press(success.HomeBtn);
        game.Tap(next);
        game.PressBack();
        game.RunUntilMenu();

        Assert.Equal(("420", "1"), (game.Menu.GoldCurrency.CurrecyText.Text, game.Menu.StarCurrency.CurrecyText.Text));
        game.AssertRunsFreely();
    }

    [Fact]
    public void ALossOffersOneReviveUntilTheMenuIsEnteredAgain()
    {
        using var game = TestGame.InMenu(HopelessTower, floorsWon: 1);
        game.Continue();
        game.Lose();
        game.Press(game.Await<UIGameLastChance>().LastChanceBtn);
        game.RunFor(2);
        Assert.True(game.IsPlayersTurn);
        Assert.True(game.CanReach(game.Panel.GamePauseBtn) && game.CanReach(game.Panel.ItemAssets[1].TheBtn));

        game.Lose();
        // Two steps are far too few for a countdown to run out, so a failure already on top proves
        // that no second revive was offered.
        game.Step(2);
        var failure = Assert.IsType<UIGameResultFailure>(game.TopPopup);
        Assert.Equal("GameEnd LastChanceUse=2 StageTotal=2 StageLose=2", game.TakeEvents(AnalyticsService.Analytics)[^1]);
        Assert.Equal([false, true], Reports.Select(report => (bool?)report["lastchance"]));

        // A retry does not bring the revive back, as the immediate failure shows again. Only the
        // way through the menu does.
        game.Press(failure.RetryBtn);
        game.RunUntilFirstTurn();
        game.Lose();
        game.Step(2);
        game.Press(Assert.IsType<UIGameResultFailure>(game.TopPopup).MainBtn);
        game.Continue();
        game.Lose();
        game.Await<UIGameLastChance>();
    }

    [Fact]
    public void TheKnightSlumpsOnTheFailuresGroundOnlyWhenTheLastChanceRunsOut()
    {
        using var game = TestGame.InMenu(HopelessTower, floorsWon: 1);
        var character = SceneInstanceManager.Instance.TheInCharacter;
        game.Continue();
        game.Lose();
        game.Press(game.Await<UIGameLastChance>().LastChanceBtn);
        game.RunFor(2);
        var follow = (character.TheTargetYFollowTransform.Target, character.TheTargetYFollowTransform.Depth);
        game.Lose();
        // The knight is moved aside by hand, so that a failure screen that placed him itself would
        // be noticed by his X.
        character.Transform.Position2D = new Vector2(1.5f, character.Transform.Position.Y);
        var failure = game.Await<UIGameResultFailure>();
        game.RunFor(1);
        Assert.NotEqual("down", character.PrevAnimID);
        Assert.Equal(1.5f, character.Transform.Position.X);
        Assert.Equal(follow, (character.TheTargetYFollowTransform.Target, character.TheTargetYFollowTransform.Depth));

        // Passing through the menu renews the revive. This time it is left unused, and the
        // countdown leads to the failure in which he does slump.
        game.Press(failure.MainBtn);
        game.RunUntilMenu();
        game.Continue();
        game.Lose();
        failure = game.Await<UIGameResultFailure>();
        game.RunFor(1);
        Assert.Equal("down", character.PrevAnimID);
        Assert.Same(failure.BottomBGRootRTTrans, character.TheTargetYFollowTransform.Target);
    }

    [Fact]
    public void TheFailureHangsItsTitleOnTheFieldsUpperLineWhereverTheStageHasPutIt()
    {
        using var game = TestGame.InMenu(HopelessTower, floorsWon: 1);
        var upperSide = SceneInstanceManager.Instance.UpperSideRootRTTrans;
        game.Continue();
        game.Lose();
        game.Await<UIGameLastChance>();

        // The field is as high as a whole number of rows, a little below the line of the default field.
        var failure = game.Await<UIGameResultFailure>();
        // Makes sure first that this stage has really moved the line from its default. Otherwise
        // the next check would also pass for a title fixed at the default height.
        Assert.NotEqual(Constant.FieldTopY, upperSide.Position.Y, tolerance: 0.001);
        Assert.Equal(upperSide.Position.Y, failure.UpperBGRootRTTrans.Position.Y, tolerance: 0.0001);
    }

    [Fact]
    public void AReviveThatClearsTheFieldWinsTheStage()
    {
        using var game = TestGame.InMenu(new PracticeTower(3, _ => "balls: 1\nclearance: 2\n999"), floorsWon: 1);
        game.Continue();
        game.Lose();
        game.Press(game.Await<UIGameLastChance>().LastChanceBtn);

        game.Await<UIGameResultSuccess>();
        // The win counts like any other: one floor was won before, now there are two.
        Assert.Equal(2, User.Personal.OpenedStageIndex);
    }

    /// <summary>
    /// Left alone, the count takes 5 seconds. Each press of the back key takes one off, so two
    /// presses leave 3.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 3)]
    public void TheLastChanceRunsOutAndTheBackKeyOnlyHurriesIt(int presses, float seconds)
    {
        using var game = TestGame.InMenu(HopelessTower, floorsWon: 1);
        game.Continue();
        game.Lose();
        var lastChance = game.Await<UIGameLastChance>();
        // Time is measured from when the count's button can be used; the popup's opening before
        // that is not part of the 5 seconds.
        game.RunUntil(() => lastChance.CountBtn.Interactable);
        var begin = Time.Now;

        for (var press = 0; press < presses; press++)
        {
            game.PressBack();
        }

        game.Await<UIGameResultFailure>();
        Assert.Equal(seconds, Time.Now - begin, tolerance: 0.1);
        game.RunUntil(() => !game.IsInputBlocked);
        game.PressBack();
        game.RunUntilMenu();
        game.RunFor(1);
        game.AssertRunsFreely();
    }

    [Fact]
    public void WhileAnAdShowsTheCountWaitsAndNeitherClicksNorTheBackKeyDoAnything()
    {
        using var game = TestGame.InMenu(HopelessTower, floorsWon: 1);
        game.Platform.Ads.Outcome = AdOutcome.StaysOpen;
        game.Continue();
        game.Lose();
        var lastChance = game.Await<UIGameLastChance>();

        game.Press(lastChance.LastChanceBtn);
        game.Press(lastChance.LastChanceBtn);
        // Longer than the whole countdown, so the popup would be gone if the count went on behind
        // the ad. The second press must not have shown another ad either.
        game.RunFor(8);
        Assert.Equal((lastChance, 1), (game.TopPopup, game.Platform.Ads.ShownCount));
        game.Platform.Ads.Close(rewarded: false);

        var failure = game.Await<UIGameResultFailure>();
        // Skipping a floor shows an ad as well, and the back key must not leave the stage while it
        // is open.
        game.Press(failure.SkipFloorBtn);
        game.PressBack();
        Assert.Equal(SceneState.Game, game.State);
        game.Platform.Ads.Close(rewarded: false);
        game.RunUntilMenu();
        // Neither ad was rewarded, so nothing may be granted: no floor opened, no skip recorded,
        // and the revive not marked as used.
        Assert.Equal((1, 0, false), (User.Personal.OpenedStageIndex, User.Service.SkipFloorList.Count, User.GameReviveUsed));
    }

    /// <summary>An earlier game's save without the mark of a first launch sends a player of ten floors to the first one.</summary>
    [Fact]
    public void WinningAFloorBelowTheTopKeepsTheFloorsAbove()
    {
        var platform = new HeadlessPlatform();
        platform.Files.Contents["sorrelupd"] = Saves.Edited(
            Saves.Earlier,
            "94 95 01 'ABTestingIndex' 01 00 c0 95 01 'SendFirstUserStage0' 01 00 c0",
            "93 95 01 'ABTestingIndex' 01 00 c0");
        using var game = TestGame.Launch(EasyTower(), new HeadlessSetup { Platform = platform }, group: null);
        game.RunUntilFirstTurn();
        // The player stands on floor 1 with ten floors open. Winning it must not set the progress
        // back to 1.
        Assert.Equal((1, 10), (game.World.StageNumber, User.Personal.OpenedStageIndex));

        game.Win();
        Assert.Equal(10, User.Personal.OpenedStageIndex);
    }

    /// <summary>Past the top floor there is no stage to go on to: the next button goes home as the home button does.</summary>
    [Fact]
    public void NextOnTheTopFloorGoesHomeWithTheRewards()
    {
        using var game = TestGame.InMenu(EasyTower(3), floorsWon: 2);
        game.Continue();
        game.Press(game.Win().NextBtn);
        game.RunUntilMenu();
        game.RunFor(1);

        Assert.Equal(("1", 3), (game.Menu.StarCurrency.CurrecyText.Text, User.Personal.OpenedStageIndex));
        // A floor that cannot be loaded brings up a toast, so an empty list shows that no fourth
        // floor was asked for.
        Assert.Empty(UICommonNotification.AllNotify);
    }

    [Fact]
    public void ASkippedFloorWaitsInTheMenuUntilItIsWon()
    {
        using var game = TestGame.InMenu(HopelessTower, floorsWon: 1);
        var skipped = game.Menu.UISkipStageListAssetList[0];
        game.Continue();
        game.Press(game.Fail().SkipFloorBtn);
        game.RunUntilMenu();
        Assert.Equal("GameEnd SkipPassUse=2", game.TakeEvents(AnalyticsService.Analytics)[^1]);
        // The skip moves the menu on to floor 3, while floor 2 stays within reach in the list of
        // skipped floors.
        Assert.Equal(("Floor 3", "Floor 2"), (game.Menu.NormalBtnLocText.Shown(), skipped.NumLocText.Shown()));

        game.Press(skipped.Btn);
        game.RunUntilFirstTurn();
        var failure = game.Fail();
        // A floor already skipped cannot be skipped again, and the count stays at one of three.
        Assert.Equal((false, "1/3"), (failure.SkipFloorBtn.Interactable, failure.SkipFloorCountText.Text));

        // The easy floors replace the hopeless ones in the catalogue, so the retry loads a floor 2
        // that can be won.
        EasyTower().Install(game.Running.Assets.Catalog);
        game.Press(failure.RetryBtn);
        game.RunUntilFirstTurn();
        game.Press(game.Win().NextBtn);
        game.RunUntilFirstTurn();
        // The skip had already raised the progress from 1 to 2, so the win leaves it there and
        // only takes the floor off the list.
        Assert.Equal((3, 2, 0), (game.World.StageNumber, User.Personal.OpenedStageIndex, User.Service.SkipFloorList.Count));
    }

    /// <summary>
    /// Only the floor ahead can be skipped: a skip opens the floors up to the one skipped, and one offered on a floor that was
    /// won before would spend a skip on nothing, or close the floors above it if it set the floor reached.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 8, true, "0/3")]
    [InlineData(7, 0, 3, false, "0/3")]
    [InlineData(7, 3, 8, false, "3/3")]
    public void OnlyTheFloorAheadCanBeSkippedAndOnlyThreeOfThem(int floorsWon, int skipped, int floor, bool canSkip, string count)
    {
        using var game = TestGame.InMenu(HopelessTower, floorsWon: floorsWon);
        // Fills the list with floors 1 to the given number; with 0 it stays empty. In the last
        // case all three skips are spent, so even floor 8, the one ahead, cannot be skipped.
        User.Service.SkipFloorList.AddRange(Enumerable.Range(1, skipped));
        SceneStateManager.RequestGame(floor);
        game.RunUntilFirstTurn();

        var failure = game.Fail();

        Assert.Equal((canSkip, count), (failure.SkipFloorBtn.Interactable, failure.SkipFloorCountText.Text));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(11, true)]
    public void TheReviewIsAskedForInTheMenuFromTheTenthFloorOn(int floor, bool isAsked)
    {
        // With one floor fewer won, continuing plays exactly the given floor. The two cases lie on
        // either side of the tenth.
        using var game = TestGame.InMenu(EasyTower(), floorsWon: floor - 1);
        game.Continue();
        game.Press(game.Win().HomeBtn);
        game.RunUntilMenu();
        game.RunFor(1.5f);

        Assert.Equal(isAsked, User.IsRating);
    }
}
