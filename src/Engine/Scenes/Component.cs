namespace Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.SceneObject"/>. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;
    private bool _isAwake;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_sceneObject is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => SceneObject.IsDestroyed;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>How often the component has stopped running.</summary>
    internal int Stops { get; private set; }

    /// <summary>
    /// Runs the routine's first step at once. It ends when the object is deactivated, not when the component is disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => SceneObject.Game.Routines.Start(steps, SceneObject);

    internal void AttachTo(SceneObject sceneObject) => _sceneObject = sceneObject;

    /// <summary>Delivers whichever of wake, enabled and disabled the object's state calls for.</summary>
    internal void Refresh()
    {
        if (!_isAwake && SceneObject.IsActiveInHierarchy)
        {
            _isAwake = true;
            Guard(static component => component.OnWake());
        }

        var shouldRun = _enabled && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            SceneObject.Game.Components.Add(this);
            Guard(static component => component.OnEnabled());
        }
        else
        {
            Stops++;
            Guard(static component => component.OnDisabled());
        }
    }

    internal void RunFirstFrame()
    {
        if (IsRunning && !HadFirstFrame)
        {
            HadFirstFrame = true;
            Guard(static component => component.OnFirstFrame());
        }
    }

    internal void Run(Callback callback) => Guard(callback switch
    {
        Callback.FixedStep => static component => component.OnFixedStep(),
        Callback.AfterFixedStep => static component => component.OnAfterFixedStep(),
        Callback.Frame => static component => component.OnFrame(),
        Callback.Animate => static component => component.OnAnimate(),
        Callback.AfterFrame => static component => component.OnAfterFrame(),
        _ => static component => component.OnApplicationPause(component.SceneObject.Game.IsPaused),
    });

    internal void FinishDestruction()
    {
        if (_isAwake)
        {
            Guard(static component => component.OnDestroyed());
        }
    }

    /// <summary>Once, when the object is first active; a template is wholly built by then.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after everything created with it has woken and before its first step or frame.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Each fixed step, before the bodies move.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Each fixed step, after the contact and trigger callbacks.</summary>
    protected virtual void OnAfterFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after the routines: where animators and particles advance.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Each frame, last before it is drawn.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnDisabled() { }

    /// <summary>At the end of the frame in which the object was destroyed, if the component ever woke.</summary>
    protected virtual void OnDestroyed() { }

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
