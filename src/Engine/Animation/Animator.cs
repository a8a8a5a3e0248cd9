namespace Engine.Animation;

/// <summary>Plays a controller on the objects below it. Each time it starts running, every layer is in its first state.</summary>
public sealed class Animator : Component
{
    private const float SettledFloat = 1e-4f;

    private readonly LayerPlayer[] _layers;
    private readonly (int Hash, float Value, float Smoothed)[] _floats;
    private readonly List<int> _earlyTriggers = [];
    private int _earlyTriggerFrame;
    private AnimatorPose? _pose;
    private bool _isPoseStale;

    public Animator(AnimatorController controller)
    {
        Controller = controller;
        _layers = [.. controller.Layers.Select(layer => new LayerPlayer(this, layer))];
        _floats = [.. controller.Floats.Select(parameter => (Hash(parameter.Name), parameter.Default, parameter.Default))];
    }

    public AnimatorController Controller { get; }

    /// <summary>Whether it plays on while the time scale is 0.</summary>
    public bool UsesRealTime { get; init; }

    internal AnimatorPose Pose => _pose ??= new AnimatorPose(Controller, SceneObject);

    /// <summary>The number that stands for a trigger, parameter or state name (32-bit FNV-1a).</summary>
    public static int Hash(string name) =>
        (int)name.Aggregate(2166136261, static (hash, character) => (hash ^ character) * 16777619);

    public StateInfo State(int layer = 0) => IsRunning ? _layers[layer].Info : StateInfo.None;

    /// <summary>Whether the layer still fades from the state that it left into the one it is in.</summary>
    public bool IsInTransition(int layer = 0) => IsRunning && _layers[layer].IsFading;

    /// <summary>
    /// Every layer that knows the trigger changes state at once. An animator that is not running forgets the trigger,
    /// unless it starts in the same frame.
    /// </summary>
    public void SetTrigger(int trigger)
    {
        if (!IsRunning)
        {
            ForgetEarlierFramesTriggers();
            _earlyTriggers.Add(trigger);
            return;
        }

        _isPoseStale = true;
        foreach (var layer in _layers)
        {
            layer.Trigger(trigger);
        }
    }

    /// <summary>Jumps to a point of the state with this short or full-path hash.</summary>
    public void Play(int stateHash, int layer = 0, float normalizedTime = 0)
    {
        _layers[layer].Jump(stateHash, normalizedTime);
        _isPoseStale = true;
    }

    /// <summary>Sets a parameter of the controller; one that it lacks is ignored.</summary>
    public void SetFloat(int parameter, float value)
    {
        if (IndexOfFloat(parameter) is var index and >= 0)
        {
            _floats[index].Value = value;
        }
    }

    public float GetFloat(int parameter) => IndexOfFloat(parameter) is var index and >= 0 ? _floats[index].Value : 0;

    /// <summary>
    /// Puts the objects back to rest and finds them again by name, after some were renamed or moved. The states go on.
    /// </summary>
    public void Rebind()
    {
        foreach (var layer in Controller.Layers)
        {
            _pose?.Rest(layer.Channels);
        }

        _pose?.Apply();
        _pose = null;
        _isPoseStale = true;
    }

    internal float SmoothedFloat(int parameter) => IndexOfFloat(parameter) is var index and >= 0 ? _floats[index].Smoothed : 0;

    protected override void OnEnabled()
    {
        foreach (var layer in _layers)
        {
            layer.Restart();
        }

        ForgetEarlierFramesTriggers();
        foreach (var trigger in _earlyTriggers)
        {
            SetTrigger(trigger);
        }

        _earlyTriggers.Clear();

        // An object shown late in a frame must not be drawn once in its old pose.
        ShowPose();
    }

    protected override void OnAnimate()
    {
        var seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        FollowFloats(seconds);
        foreach (var layer in _layers)
        {
            _isPoseStale = (IsRunning && layer.Advance(seconds)) || _isPoseStale;
        }

        if (_isPoseStale && IsRunning)
        {
            ShowPose();
        }
    }

    private void ShowPose()
    {
        _isPoseStale = false;
        foreach (var layer in Controller.Layers)
        {
            if (!layer.KeepsUnkeyedValues)
            {
                Pose.Rest(layer.Channels);
            }
        }

        foreach (var layer in _layers)
        {
            layer.Sample();
        }

        Pose.Apply();
    }

    private void FollowFloats(float seconds)
    {
        for (var i = 0; i < _floats.Length; i++)
        {
            ref var parameter = ref _floats[i];
            if (parameter.Smoothed == parameter.Value)
            {
                continue;
            }

            var smoothing = Controller.Floats[i].Smoothing;
            var gap = smoothing > 0 ? (parameter.Smoothed - parameter.Value) * MathF.Exp(-3 * seconds / smoothing) : 0;
            parameter.Smoothed = parameter.Value + (MathF.Abs(gap) < SettledFloat ? 0 : gap);
            _isPoseStale = true;
        }
    }

    private int IndexOfFloat(int parameter)
    {
        var index = _floats.Length - 1;
        while (index >= 0 && _floats[index].Hash != parameter)
        {
            index--;
        }

        return index;
    }

    private void ForgetEarlierFramesTriggers()
    {
        if (_earlyTriggerFrame != Time.FrameCount)
        {
            _earlyTriggers.Clear();
            _earlyTriggerFrame = Time.FrameCount;
        }
    }
}
