using System.Runtime.CompilerServices;
using Engine.Platform;
using Engine.Rendering;
using Microsoft.Extensions.Time.Testing;

namespace Engine;

/// <summary>
/// The real game minus the window, stepped as fast as the processor goes. It is the current game of the thread that made it
/// until it is disposed, and disposing it throws if an error was logged that nobody expected.
/// </summary>
public class HeadlessGame : IDisposable
{
    private const int DragFrames = 10;

    private readonly RunningGame.CurrentScope _current;
    private readonly List<string> _expectedErrors = [];
    private readonly Action<RunningGame, float> _runFrame;
    private FrameRenderer? _renderer;
    private bool _isDisposed;

    public HeadlessGame(HeadlessSetup? setup = null)
    {
        setup ??= new HeadlessSetup();
        Platform = setup.Platform;
        FramesPerSecond = setup.FramesPerSecond;
        _runFrame = setup.RunFrame;
        Clock = new FakeTimeProvider(setup.StartTime);
        Running = new RunningGame(new GameSetup
        {
            Clock = Clock,
            Seed = setup.Seed,
            Logger = Log,
            Assets = setup.Assets,
            Platform = Platform.Services,
        });
        _current = Running.MakeCurrent();
    }

    public RunningGame Running { get; }

    public HeadlessPlatform Platform { get; }

    /// <summary>Moves on with every frame, and can be moved further by hand.</summary>
    public FakeTimeProvider Clock { get; }

    public MemoryLog Log { get; } = new();

    public float FramesPerSecond { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            _runFrame(Running, 1 / FramesPerSecond);
        }
    }

    /// <summary>Runs for so many seconds of real time.</summary>
    public void RunFor(float seconds) => Step(FramesIn(seconds));

    /// <exception cref="TimeoutException">The condition still does not hold after so many seconds of real time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
            {
                throw new TimeoutException($"Waited {seconds} s in vain for {what}");
            }

            Step();
        }
    }

    /// <summary>Touches a screen point: reference pixels from the bottom left.</summary>
    public void Tap(Vector2 screen)
    {
        Running.Input.Press(screen);
        Running.Input.Release(screen);
        Step(2);
    }

    /// <param name="release">False leaves the finger down at the end.</param>
    public void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        Running.Input.Press(from);
        Step();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Running.Input.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }

        if (release)
        {
            Running.Input.Release(to);
            Step();
        }
    }

    public void PressBack()
    {
        Running.Input.PressBack();
        Step();
    }

    public Screenshot Capture(float scale = 1) => (_renderer ??= new FrameRenderer()).Capture(Running, scale);

    public void SavePng(string path, float scale = 1) => Capture(scale).SavePng(path);

    /// <summary>Error entries that contain this text are expected, and there has to be one by the end.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        Running.Dispose();
        _renderer?.Dispose();
        _current.Dispose();
        CheckErrors();
    }

    private int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    private void CheckErrors()
    {
        if (Log.Errors.FirstOrDefault(error => !_expectedErrors.Any(error.Contains)) is { } unexpected)
        {
            throw new InvalidOperationException($"An error was logged: {unexpected}");
        }

        if (_expectedErrors.Find(text => !Log.Errors.Any(error => error.Contains(text))) is { } missing)
        {
            throw new InvalidOperationException($"No error was logged that contains \"{missing}\".");
        }
    }
}
