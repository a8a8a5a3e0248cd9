using Tests.Scenes;

namespace Tests.Timing;

public sealed class FrameTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AFrameRunsInItsFixedOrder()
    {
        using var game = new HeadlessGame();
        var recorder = new SceneObject("Recorder").Add(new Recorder(_calls));
        recorder.StartRoutine(Note(Wait.NextFrame, "routine"));
        recorder.StartRoutine(Note(Wait.FixedStep, "step routine"));
        game.Running.MainThread.Post(() => _calls.Add("posted"));
        _calls.Clear();

        game.Running.Frame(2 * Time.FixedDelta, draw: () => _calls.Add("draw"));

        Assert.Equal(
            [
                "posted", "first frame", "step", "after step", "step routine", "step", "after step",
                "frame", "routine", "animate", "after frame", "draw",
            ],
            _calls);
    }

    [Theory]
    [InlineData(70, 1, 70)]
    [InlineData(30, 1, 70)]
    [InlineData(240, 1, 70)]
    [InlineData(70, 2, 140)]
    [InlineData(70, 0, 0)]
    [InlineData(1, 1, 7)] // A stall is not caught up on.
    public void ASecondHoldsAsManyStepsAsTheTimeScaleSays(float framesPerSecond, float scale, int steps)
    {
        using var game = new HeadlessGame(new HeadlessSetup { FramesPerSecond = framesPerSecond });
        new SceneObject("Recorder").Add(new Recorder(_calls));
        Time.Scale = scale;

        game.RunFor(1);

        Assert.Equal(steps, _calls.Count(call => call == "step"));
    }

    [Fact]
    public void ARoutineOutlivesItsDisabledComponentButNotAMomentOfItsObjectBeingInactive()
    {
        using var game = new HeadlessGame();
        var disabled = new SceneObject("Disabled").Add(new Recorder([]));
        var blinked = new SceneObject("Blinked").Add(new Recorder([]));
        disabled.StartRoutine(Note(Wait.Seconds(0.1f), "disabled"));
        blinked.StartRoutine(Note(Wait.Seconds(0.1f), "blinked"));

        disabled.Enabled = false;
        blinked.SceneObject.SetActive(false);
        blinked.SceneObject.SetActive(true);
        game.RunFor(1);

        Assert.Equal(["disabled"], _calls);
    }

    [Fact]
    public void AnExceptionInACallbackIsLoggedAndTheFrameGoesOn()
    {
        using var game = new HeadlessGame();
        game.ExpectError($"{nameof(Thrower)}.OnFrame");
        new SceneObject("Thrower").Add(new Thrower());
        new SceneObject("Recorder").Add(new Recorder(_calls));

        game.Step();

        Assert.Contains("frame", _calls);
    }

    [Fact]
    public void AClickWithinOneFrameShowsItsPressAndThenItsRelease()
    {
        using var game = new HeadlessGame();
        game.Running.Input.Press(Vector2.One);
        game.Running.Input.Release(Vector2.UnitX);

        game.Step();
        Assert.Equal((true, false, Vector2.One), (Input.TouchBegan, Input.TouchEnded, Input.TouchPosition));
        game.Step();
        Assert.Equal((false, true, Vector2.UnitX), (Input.TouchBegan, Input.TouchEnded, Input.TouchPosition));
        game.Step();
        Assert.False(Input.IsTouching);
    }

    private IEnumerator<Wait> Note(Wait wait, string call)
    {
        yield return wait;
        _calls.Add(call);
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
