using Tests.Scenes;

namespace Tests.Timing;

public sealed class FrameTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_frame_runs_in_its_fixed_order()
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
    public void A_second_holds_as_many_steps_as_the_time_scale_says(float framesPerSecond, float scale, int steps)
    {
        using var game = new HeadlessGame(new HeadlessSetup { FramesPerSecond = framesPerSecond });
        new SceneObject("Recorder").Add(new Recorder(_calls));
        Time.Scale = scale;

        game.RunFor(1);

        Assert.Equal(steps, _calls.Count(call => call == "step"));
    }

    [Fact]
    public void A_routine_outlives_its_disabled_component_but_not_a_moment_of_its_object_being_inactive()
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
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        using var game = new HeadlessGame();
        game.ExpectError($"{nameof(Thrower)}.OnFrame");
        new SceneObject("Thrower").Add(new Thrower());
        new SceneObject("Recorder").Add(new Recorder(_calls));

        game.Step();

        Assert.Contains("frame", _calls);
    }

    [Fact]
    public void A_click_within_one_frame_shows_its_press_and_then_its_release()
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
