using static Tests.Journeys.Journey;

namespace Tests.Journeys;

public sealed class PauseTests
{
    public enum Way
    {
        Button,
        BackKey,
        Background,
    }

    [Theory]
    [InlineData(Way.Button)]
    [InlineData(Way.BackKey)]
    [InlineData(Way.Background)]
    public void APauseStopsAVolleyAndResumesItAtItsSpeed(Way way)
    {
        using var game = TestGame.InStage(balls: 200, "9999");
        game.Shoot(30);
        game.RunUntil(() => Time.Scale > 1);
        var speed = Time.Scale;

        // Twice, as an impatient player would.
        Pause(game, way);
        Pause(game, way);
        var pause = game.Await<UIGamePausePanel>();
        game.Step();
        var frame = game.Controller.FixedFrame;
        game.RunFor(2);
        Assert.Equal(frame, game.Controller.FixedFrame);

        var scaleWhenGone = -1f;
        UIPopup.OnPopupClosed += _ => scaleWhenGone = Time.Scale;
        game.Press(pause.CloseBtn);
        Assert.Equal((speed, null, false), (Time.Scale, game.TopPopup, game.IsInputBlocked));

        // The panel leaves the stack first, and only then does time go on.
        Assert.Equal(0, scaleWhenGone);
        game.RunUntilNextTurn();
        game.AssertRunsFreely();
    }

    [Fact]
    public void TheBackKeyAndTheBackgroundAreIgnoredOnTheWayIntoAStage()
    {
        using var game = TestGame.InMenu(EasyTower(), floorsWon: 1);
        game.Press(game.Menu.ContinueStageBtn);
        while (game.IsInputBlocked)
        {
            Pause(game, Way.Background);
            Pause(game, Way.BackKey);
        }

        game.RunUntilNextTurn();
        game.AssertRunsFreely();
    }

    [Fact]
    public void AStageThatEndsWhileTimeRunsDownShowsItsResultAndNoPause()
    {
        using var game = TestGame.InStage(balls: 1, "1");
        game.PressBack();
        game.Blocks[0].OnDamage(1);
        game.RunFor(1);
        Pause(game, Way.Background);
        game.RunFor(1);

        Assert.IsType<UIGameResultSuccess>(game.TopPopup);
        Assert.Equal((1, false), (Time.Scale, game.IsInputBlocked));
    }

    /// <summary>
    /// The lesson that waits for the first shot moves on as if the shot had been made, and then goes with its stage: left
    /// open, group B's praise would lie over the menu and over the day's reward, whose every control it covers. Group A's
    /// lesson has one phase, and closes one past it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    public void LeavingThroughThePausePanelMovesAWaitingTutorialOnAndLeavesItBehind(int group, int phaseLeft)
    {
        using var game = TestGame.Launch(EasyTower(), group: group);
        game.RunUntilFirstTurn();
        var lesson = game.Controller.LastUITutorialPopup!;
        game.Press(game.Panel.GamePauseBtn);
        var pause = game.Await<UIGamePausePanel>();
        game.Press(pause.BGMToggle);
        game.Press(pause.MenuBtn);
        var reward = game.Await<UIDailyRewardPopup>();

        Assert.Equal((SceneState.Main, true, 1f), (game.State, User.IsBGM, Time.Scale));
        Assert.Equal(phaseLeft, lesson.PhaseIndex);
        Assert.Equal([reward], UIPopup.LastPopupStack);
        Assert.True(game.CanReach(reward.CloseBtn));
        Assert.Empty(game.Balls);
    }

    [Fact]
    public void AWaitingTutorialThatNoRuleMovesOnGoesWithTheStageAsItIs()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        UIPopup.OpenTutorialPopup(Tutorials.Bounce, tutorial => tutorial.Open());
        var bounce = game.Await<UITutorialPopup>();
        SceneInstanceManager.Instance.TheUIGamePausePanel.OpenAfterRamp(0.1f);
        game.Press(game.Await<UIGamePausePanel>().MenuBtn);
        game.RunFor(1);

        Assert.Equal((SceneState.Main, 0, null), (game.State, bounce.PhaseIndex, game.Controller.LastUITutorialPopup));
        Assert.DoesNotContain(bounce, UIPopup.LastPopupStack);
        Assert.True(game.CanReach(game.Menu.EquipBtn));
    }

    /// <summary>
    /// A star shop opened during the stage stays open over the menu. The menu's ground goes under the shop's, so that the
    /// knight stands on the menu once the shop is closed, and not on the stage's floor that is gone.
    /// </summary>
    [Fact]
    public void AStarShopLeftOpenOverThePausePanelHandsTheKnightToTheMenuWhenItCloses()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        UIPopup.OpenOverlayPopup<UIStarShopPopup>();
        var shop = game.Await<UIStarShopPopup>();
        SceneInstanceManager.Instance.TheUIGamePausePanel.OpenAfterRamp(0.1f);
        game.Press(game.Await<UIGamePausePanel>().MenuBtn);
        game.RunFor(1);
        game.Press(shop.CloseBtn);
        game.RunFor(2);

        var follow = SceneInstanceManager.Instance.TheInCharacter.TheTargetYFollowTransform;
        Assert.Equal((SceneState.Main, null), (game.State, game.TopPopup));
        Assert.Equal((1, game.Menu.BottomBGRootRTTrans), (follow.Depth, follow.Target));
    }

    [Fact]
    public void APauseThatMeetsTheStagesOwnHoldOnTheInputCanBeEnded()
    {
        using var game = TestGame.InStage(balls: 1, "99");
        game.PressBack();
        game.World.ExecuteGameItem(GameItem.Hammer);

        game.Press(game.Await<UIGamePausePanel>().CloseBtn);

        Assert.True(game.IsInputBlocked);
        game.RunUntil(() => game.IsPlayersTurn || game.TopPopup is UIGameResultSuccess);
    }

    [Fact]
    public void AVolleyThatEndsAsThePauseBeginsDoesNotStartTimeAgain()
    {
        using var game = TestGame.InStage(balls: 1, "99");
        game.Shoot(0);
        game.PressBack();
        game.Await<UIGamePausePanel>();

        game.World.ForceReturnBall(game.Balls.Single(), isPreventCollect: false);

        Assert.Equal((TQWorld.State.CollectBall, 0), (game.World.TheState, Time.Scale));
    }

    private static void Pause(TestGame game, Way way)
    {
        switch (way)
        {
            case Way.Button:
                game.Tap(game.Panel.GamePauseBtn);
                break;
            case Way.BackKey:
                game.PressBack();
                break;
            case Way.Background:
                game.Running.SetPaused(true);
                game.Running.SetPaused(false);
                break;
        }
    }
}
