namespace RicochetSpire.World;

/// <summary>Where an object is in its appearance: placed far out, waiting for its turn in the order, flying in, landed.</summary>
public sealed class AppearanceParam
{
    /// <summary>Fixed frames to wait before the delay counts.</summary>
    public int WaitFrames { get; set; }

    /// <summary>The fixed frame at which the appearance began.</summary>
    public int StartFrame { get; set; }

    /// <summary>Seconds of game time in the current step.</summary>
    public float Elapsed { get; set; }

    /// <summary>Seconds to wait before flying in.</summary>
    public float Delay { get; set; }

    /// <summary>0 to 4.</summary>
    public int Step { get; set; }

    /// <summary>Its place in the stage's order of appearance.</summary>
    public int Order { get; set; }

    /// <summary>Where it starts its flight.</summary>
    public Vector3 PositionCache { get; set; }

    public bool IsSoundPlayed { get; set; }
}
