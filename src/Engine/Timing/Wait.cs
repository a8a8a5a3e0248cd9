namespace Engine.Timing;

/// <summary>What a routine yields: the moment at which it goes on. Waits in seconds last at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(Kind until, float duration = 0)
    {
        Until = until;
        Duration = duration;
    }

    internal enum Kind
    {
        NextFrame,
        FixedStep,
        Seconds,
        RealSeconds,
    }

    public static Wait NextFrame => default;

    /// <summary>The end of the running fixed step, or else of the next one.</summary>
    public static Wait FixedStep => new(Kind.FixedStep);

    internal Kind Until { get; }

    internal float Duration { get; }

    /// <summary>Scaled time: does not end while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);
}
