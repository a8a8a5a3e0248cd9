/*
 * Checks when the calls asked of ApplicationManager arrive, whether delayed, counted in steps or
 * spread over a period, and how its stored speed, ramp to a stop and input block act on a running
 * game. A test opens a headless game first, because Application and Time are static and answer for
 * the game that is open. It then asks for calls or presses keys, runs the frames itself, and
 * compares what the callbacks recorded or what Time holds.
 */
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
        Application.FixedCountCall(1, () => calls.Add("fixed"));
        Application.DelayRealtimeCall(0.5f, () => calls.Add("real"));

        // This second passes even at scale 0, so the real-time call falls due, while even a scaled
        // delay of 0 has to wait. One step after the restore is enough for the other two, the
        // fixed one first.
        game.RunFor(1);
        Application.RestoreTimeScale();
        game.Step();

        Assert.Equal(["real", "fixed", "scaled"], calls);
    }

    /// <summary>
    /// The steps are the count, raised to 0 if negative, plus one for skipOne: -2 with skipOne
    /// gives 0 + 1 = 1.
    /// </summary>
    [Theory]
    [InlineData(3, true, 4)]
    [InlineData(3, false, 3)]
    [InlineData(0, false, 0)]
    [InlineData(-2, true, 1)]
    public void AFixedCountEndsOnItsStep(int count, bool skipOne, int steps)
    {
        using var game = new HeadlessGame();
        // Tells a call that never came from one made at once, in frame 0.
        var calledAfter = -1;

        Application.FixedCountCall(count, () => calledAfter = Time.FrameCount, skipOne);
        game.RunFor(1);

        Assert.Equal(steps, calledAfter);
    }

    /// <summary>A period of no length shares nothing until time has passed, and then ends: it never reports a share of 0 / 0.</summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.25f)]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    public void APeriodReportsItsShareOnceAFrameAndEndsInTheFrameThatReachesIt(bool skipOne, float period)
    {
        using var game = new HeadlessGame();
        List<(int Frame, float Share)> shares = [];
        var (start, endedIn) = (Time.FrameCount, -1);

        Application.PerioCall(
            period, share => shares.Add((Time.FrameCount - start, share)), () => endedIn = Time.FrameCount - start, skipOne);
        game.RunFor(1);

        // Rounded, since the float quotient may fall just below a whole number and the cast would
        // cut it. At a delta of 1/60, a period of 0.25 takes 15 frames; with skipOne it ends in
        // frame 16, after the shares 0, 0, 1/15 and so on to 14/15. The end callback stands in for
        // a share of 1.
        var frames = period > 0 ? (int)MathF.Round(period / Time.Delta) : 1;
        var firstFrame = skipOne ? 1 : 0;
        Assert.Equal(firstFrame + frames, endedIn);
        if (period > 0)
        {
            Assert.Equal(Enumerable.Range(0, endedIn), shares.Select(share => share.Frame));
            var expected = Enumerable.Range(0, frames).Select(frame => frame * Time.Delta / period);
            float[] opening = skipOne ? [0] : [];
            Assert.Equal(opening.Concat(expected), shares.Select(share => share.Share), new ShareComparer());
        }
        else
        {
            Assert.Equal(Enumerable.Range(0, endedIn).Select(frame => (frame, 0f)), shares);
        }
    }

    [Fact]
    public void TheServicesCallsOutliveTheStageThatAskedForThem()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        List<string> calls = [];
        Application.PerioCall(0.5f, _ => { }, () => calls.Add("period"));
        Application.FixedCountCall(60, () => calls.Add("fixed"));
        // No frame runs between the two requests and this one, so both calls are still pending
        // when the stage is told to go.
        SceneStateManager.RequestMain();

        game.RunUntilMenu();
        game.RunFor(1);

        Assert.Equal(["period", "fixed"], calls);
    }

    [Fact]
    public void TheStoredGameSpeedWaitsForTheTimeScaleToBeRestored()
    {
        using var game = new HeadlessGame();

        Application.SetTimeScaleOrg(2);
        Assert.Equal((2, 1), (Application.TimeScaleOrg, Time.Scale));

        Application.RestoreTimeScale();
        Assert.Equal(2, Time.Scale);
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
        // A ramp cut short after 0.05 of its 0.15 seconds would pull the scale down again in this
        // time if the restore had not ended it.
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
        // The speed drops from above 1 to at most 1 at once, and only then runs down. The pause
        // panel must come between 0.25 and 0.35 seconds after the key, with the fast speed kept
        // for later.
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
        // The fifth change lowers a count that is already 0. Were it to reach -1, the raise after
        // it would give 0 and leave the button within reach.
        bool[] changes = [true, true, false, false, false, true];

        Assert.Equal(
            [(1, false), (2, false), (1, false), (0, true), (0, true), (1, false)],
            Array.ConvertAll(changes, CountAndTouchAfter));

        (int, bool) CountAndTouchAfter(bool isRaised)
        {
            Application.SetPreventEmpty(isRaised);
            return (Application.PreventEmptyCount, game.CanReach(game.Menu.EquipBtn));
        }
    }

    [Fact]
    public void AQuitQuestionClosedWhileTimeStillRunsDownLeavesTheMenuRunning()
    {
        using var game = TestGame.InMenu();
        game.PressBack();
        var question = game.Await<UIQuitPopup>();
        // Proves that the ramp is still under way when the question is closed; otherwise the test
        // would miss its case.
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
        // An error that was not announced makes the game throw when it is disposed.
        game.ExpectError("Popup/UIQuitPopup");

        game.PressBack();
        game.RunFor(1);

        Assert.Equal((1, false), (Time.Scale, game.IsInputBlocked));
    }

    private sealed class ShareComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Closeness within a tolerance cannot be carried into a hash, so all values share one and
        /// Equals decides.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
