namespace Engine.Animation;

/// <summary>A named state of a layer. The trigger of the same name leads to it from any state, itself included.</summary>
public sealed class AnimatorState(string name, Motion motion)
{
    /// <summary>A state named after its clip.</summary>
    public AnimatorState(Clip clip)
        : this(clip.Name, clip)
    {
    }

    /// <summary>A state that keys nothing and is over at once.</summary>
    public AnimatorState(string name)
        : this(new Clip(name, 0))
    {
    }

    public string Name => name;

    public Motion Motion => motion;

    /// <summary>The triggers that lead here, when they are not just the state's name.</summary>
    public IReadOnlyList<string> Triggers { get; init; } = [name];

    /// <summary>The state that follows when the motion has played once. Without one the layer stays.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds over which the pose that was left blends into this state.</summary>
    public float Fade { get; init; }

    /// <summary>Until it has played once, the state ignores triggers to states of a lower priority.</summary>
    public int Priority { get; init; }

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }
}
