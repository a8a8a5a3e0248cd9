namespace Engine.Timing;

/// <summary>
/// A running routine. It ends by itself, by <see cref="Stop"/>, or when its object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly SceneObject _owner;
    private int _ownerDeactivations;
    private bool _hasEnded;
    private Wait.Kind _waitsFor;
    private int _waitingSinceFrame;
    private double _due;

    internal Routine(IEnumerator<Wait> steps, SceneObject owner)
    {
        _steps = steps;
        _owner = owner;
        _ownerDeactivations = owner.Deactivations;
    }

    public bool IsRunning => !_hasEnded && _owner.Deactivations == _ownerDeactivations;

    internal SceneObject Owner => _owner;

    internal string Name => _steps.GetType().Name;

    public void Stop() => _hasEnded = true;

    /// <summary>
    /// Runs the routine again from its first step, as a new one would: for one that starts often, made of steps that can be
    /// reset, so that starting it makes nothing.
    /// </summary>
    public void Restart()
    {
        _steps.Reset();
        _hasEnded = false;
        _ownerDeactivations = _owner.Deactivations;
        _owner.Game.Routines.Restart(this);
    }

    internal bool IsDue(Timeline time, bool afterFixedStep)
    {
        if (afterFixedStep || _waitsFor == Wait.Kind.FixedStep)
        {
            return afterFixedStep && _waitsFor == Wait.Kind.FixedStep;
        }

        return time.FrameCount > _waitingSinceFrame && _waitsFor switch
        {
            Wait.Kind.Seconds => time.Delta > 0 && time.Now >= _due,
            Wait.Kind.RealSeconds => time.RealNow >= _due,
            _ => true,
        };
    }

    internal void Step(Timeline time)
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Stop();
            return;
        }

        var wait = _steps.Current;
        _waitsFor = wait.Until;
        _waitingSinceFrame = time.FrameCount;
        _due = wait.Duration + (wait.Until == Wait.Kind.RealSeconds ? time.RealNow : time.Now);
    }
}
