/*
 * Pins down what happens within a frame: the order of callbacks, the number of fixed steps, the
 * life of routines, errors in callbacks and the spreading of input over frames. Recorder
 * components and small routines write what they see into _calls, and the tests compare that list
 * after running the game by single frames or by seconds. Routines are enumerators that yield a
 * Wait saying when to resume them.
 */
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
        // Drops whatever was noted while setting up. The posted call is still to come, since it
        // waits for the frame.
        _calls.Clear();

        // Two fixed steps' worth of time gives two steps in one frame. The step routine waits only
        // once and so is resumed after the first of them.
        game.Running.Frame(2 * Time.FixedDelta, draw: () => _calls.Add("draw"));

        Assert.Equal(
            [
                "posted", "first frame", "step", "after step", "step routine", "step", "after step",
                "frame", "routine", "animate", "after frame", "draw",
            ],
            _calls);
    }

    /// <summary>
    /// There are 70 steps to a second at a scale of 1, whatever the frame rate. A frame of a full
    /// second yields only 7, so a single frame advances the steps by a tenth of a second at most.
    /// </summary>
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
        // Switched off and on again before any frame runs: even that ends the routine.
        blinked.SceneObject.SetActive(true);
        game.RunFor(1);

        Assert.Equal(["disabled"], _calls);
    }

    // Restarted while it runs, it is resumed once a frame; after its object was inactive, it runs again.
    [Fact]
    public void ARestartedRoutineRunsAgainFromItsFirstStep()
    {
        using var game = new HeadlessGame();
        var owner = new SceneObject("Owner").Add(new Recorder([]));
        // Starting runs the routine up to its first wait at once, which notes the first 3. The
        // restart notes the second, and the next frame adds a single 2; a routine scheduled twice
        // would add 1 as well.
        var routine = owner.StartRoutine(new Countdown(_calls, 3));

        routine.Restart();
        game.Step();
        Assert.Equal(["3", "3", "2"], _calls);

        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Assert.False(routine.IsRunning);
        routine.Restart();
        // The restart has noted 3 already. Two frames note 2 and 1, and the third finds the
        // routine finished.
        game.Step(3);
        Assert.Equal(["3", "3", "2", "3", "2", "1"], _calls);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void AnExceptionInACallbackIsLoggedAndTheFrameGoesOn()
    {
        using var game = new HeadlessGame();
        game.ExpectError($"{nameof(Thrower)}.OnFrame");
        // Added before the recorder, whose note then shows that the frame went on past the
        // exception.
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
        // Both come before the next frame. The press is shown in one frame and the release in the
        // following one, each with its own position, so code that polls input misses neither.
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
        // Nothing is noted before the wait, so the entry marks the moment of resuming.
        yield return wait;
        _calls.Add(call);
    }

    /// <summary>Notes how many steps are left at each, and can start again.</summary>
    private sealed class Countdown(List<string> calls, int count) : IEnumerator<Wait>
    {
        private int _done;

        public Wait Current => Wait.NextFrame;

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Once finished it stays finished until Reset is called.
            if (_done == count)
            {
                return false;
            }

            // With a count of 3 the notes are 3, 2 and 1, as the number is taken before _done goes
            // up.
            calls.Add($"{count - _done++}");
            return true;
        }

        /// <summary>
        /// Makes a restart possible. An iterator method such as Note would not do, because the
        /// compiler's enumerators throw on Reset.
        /// </summary>
        public void Reset() => _done = 0;

        public void Dispose()
        {
        }
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
