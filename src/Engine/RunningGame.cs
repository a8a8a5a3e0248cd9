using Engine.Assets;
using Engine.Physics;
using Engine.Platform;
using Engine.UI;
using Microsoft.Extensions.Logging;

namespace Engine;

/// <summary>
/// One run of a game. It owns everything that changes, so a process can hold many; static accessors such as
/// <see cref="Time"/> and <see cref="GameLocal{T}"/> resolve through the one that is current on the calling thread.
/// </summary>
public sealed class RunningGame : IDisposable
{
    [ThreadStatic]
    private static RunningGame? _current;

    private bool _isDisposed;

    public RunningGame(GameSetup setup)
    {
        Clock = setup.Clock;
        Seed = setup.Seed;
        Logger = setup.Logger;
        Platform = setup.Platform;
        Random = new Random(setup.Seed);
        Assets = new AssetSystem(setup.Assets);
        Scenes = new SceneSet(this);
    }

    /// <summary>Raised once when the game is disposed, while all its objects are still there.</summary>
    public event Action? Exiting;

    public static RunningGame Current => _current ?? throw new InvalidOperationException("No game is current on this thread.");

    public TimeProvider Clock { get; }

    public int Seed { get; }

    public ILogger Logger { get; }

    public PlatformServices Platform { get; }

    /// <summary>The runtime's own generator, for draws that must not disturb a game's random source.</summary>
    public Random Random { get; }

    public AssetSystem Assets { get; }

    public SceneSet Scenes { get; }

    public InputQueue Input { get; } = new();

    public MainThreadQueue MainThread { get; } = new();

    /// <summary>Whether the application is in the background.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>
    /// From the next frame until this object is destroyed, only the components on and below it run. Scaled time and all routines
    /// stand still, as they would behind another application.
    /// </summary>
    public SceneObject? Cover { get; set; }

    internal Timeline Timeline { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal PhysicsSystem Physics { get; } = new();

    internal GameLocalStore Locals { get; } = new();

    internal CostMeter FixedStepCost { get; } = new();

    /// <summary>Makes this game the calling thread's current one until the scope is disposed.</summary>
    public CurrentScope MakeCurrent() => new(this);

    /// <summary>Runs one frame. <paramref name="draw"/> is called once the frame's state is final.</summary>
    public void Frame(float realSeconds, Action? draw = null)
    {
        using var scope = MakeCurrent();
        Components.Only = Cover is { IsDestroyed: false } cover ? cover.Transform : null;
        var isCovered = Components.Only is not null;
        Timeline.BeginFrame(realSeconds, isCovered);
        Physics.ShowBetweenSteps(1);
        Input.BeginFrame();
        MainThread.Drain();
        Assets.CompleteLoads();
        PointerRouter.Current.Dispatch();
        while (Timeline.TryBeginFixedStep())
        {
            FixedStep();
        }

        Components.Run(Callback.Frame);
        if (!isCovered)
        {
            Routines.ResumeAfterFrame(Timeline);
        }

        Physics.ShowBetweenSteps(Timeline.StepFraction);
        Components.Run(Callback.Animate);
        Components.Run(Callback.AfterFrame);
        draw?.Invoke();
        Scenes.FinishDestruction();
    }

    /// <summary>Tells the components that the application went to the background or came back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
        {
            return;
        }

        using var scope = MakeCurrent();
        IsPaused = isPaused;
        Components.Run(Callback.ApplicationPause);
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        using var scope = MakeCurrent();
        Exiting?.Invoke();
    }

    private void FixedStep()
    {
        using var cost = FixedStepCost.Measure();
        Components.Run(Callback.FixedStep);
        Physics.Main.Step(Timeline.FixedDelta);
        Components.Run(Callback.AfterFixedStep);
        Routines.ResumeAfterFixedStep(Timeline);
    }

    /// <summary>Puts back the game that was current before.</summary>
    public readonly struct CurrentScope : IDisposable
    {
        private readonly RunningGame? _previous;

        internal CurrentScope(RunningGame game)
        {
            _previous = _current;
            _current = game;
        }

        public void Dispose() => _current = _previous;
    }
}
