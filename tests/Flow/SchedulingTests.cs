namespace Tests.Flow;

public sealed class SchedulingTests
{
    private static ApplicationManager Application => ApplicationManager.Instance;

    [Fact]
    public void OnlyRealTimeCallsComeWhileTheGameStandsStill()
    {
        using var game = new HeadlessGame();
        List<string> calls = [];
        Time.Scale = 0;
        Application.DelayCall(0, () => calls.Add("scaled"));
        Application.StartRoutine(ApplicationManager.etorFixedCountCall(1, () => calls.Add("fixed")));
        Application.DelayRealtimeCall(0.5f, () => calls.Add("real"));

        game.RunFor(1);
        Application.RestoreTimeScale();
        game.Step();

        Assert.Equal(["real", "fixed", "scaled"], calls);
    }

    [Theory]
    [InlineData(3, true, 4)]
    [InlineData(3, false, 3)]
    [InlineData(0, false, 0)]
    [InlineData(-2, true, 1)]
    public void AFixedCountEndsOnItsStep(int count, bool skipOne, int steps)
    {
        using var game = new HeadlessGame();
        var calledAfter = -1;

        Application.StartRoutine(ApplicationManager.etorFixedCountCall(count, () => calledAfter = Time.FrameCount, skipOne));
        game.RunFor(1);

        Assert.Equal(steps, calledAfter);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    public void TheGameSpeedComesBackWhetherOrNotTheRampHasFinished(float secondsUntilRestored)
    {
        using var game = new HeadlessGame();
        Application.SetTimeScaleOrg(2);
        Application.RampToStop(0.15f);
        game.RunFor(secondsUntilRestored);
        Assert.InRange(Time.Scale, 0, 0.7f);

        Application.RestoreTimeScale();
        game.RunFor(1);

        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void TheBackKeyInAFastVolleyFallsToNormalSpeedAndPausesOnlyOnceTimeHasRunDown()
    {
        using var game = TestGame.InStage(balls: 200, "9999");
        game.Shoot(30);
        game.RunUntil(() => Time.Scale > 1);
        var speed = Time.Scale;

        game.PressBack();
        Assert.InRange(Time.Scale, 0.5f, 1);
        game.RunFor(0.25f);
        Assert.Null(game.TopPopup);
        Assert.InRange(Time.Scale, 0.01f, 0.5f);

        game.RunFor(0.1f);
        Assert.IsType<UIGamePausePanel>(game.TopPopup);
        Assert.Equal((0, speed), (Time.Scale, Application.TimeScaleOrg));
    }

    [Fact]
    public void TheInputBlockNestsAndNeverGoesBelowZero()
    {
        using var game = TestGame.InMenu();
        bool[] changes = [true, true, false, false, false, true];

        Assert.Equal([false, false, false, true, true, false], Array.ConvertAll(changes, CanTouchAfter));

        bool CanTouchAfter(bool isRaised)
        {
            Application.SetPreventEmpty(isRaised);
            return game.CanReach(game.Menu.EquipBtn);
        }
    }

    [Fact]
    public void AQuitQuestionClosedWhileTimeStillRunsDownLeavesTheMenuRunning()
    {
        using var game = TestGame.InMenu();
        game.PressBack();
        var question = game.Await<UIQuitPopup>();
        Assert.InRange(Time.Scale, 0.01f, 0.99f);

        game.Tap(question.NoBtn);
        game.RunFor(1);

        Assert.Equal((1, null), (Time.Scale, game.TopPopup));
    }

    [Fact]
    public void AQuitQuestionThatFailsToLoadLeavesTheMenuRunning()
    {
        using var game = TestGame.InMenu();
        game.Running.Assets.Catalog.Set("Popup/UIQuitPopup", () => throw new IOException());
        game.ExpectError("Popup/UIQuitPopup");

        game.PressBack();
        game.RunFor(1);

        Assert.Equal((1, false), (Time.Scale, game.IsInputBlocked));
    }
}
