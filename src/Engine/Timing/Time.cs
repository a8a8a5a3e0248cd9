namespace Engine.Timing;

/// <summary>
/// The current game's time, in seconds. Inside a fixed step, <see cref="Now"/> and <see cref="Delta"/> are the step's.
/// </summary>
public static class Time
{
    /// <summary>Scaled time since the start of the run.</summary>
    public static double Now => Timeline.Now;

    public static float Delta => Timeline.Delta;

    /// <summary>The scaled frame time, averaged over the last few frames.</summary>
    public static float SmoothDelta => Timeline.SmoothDelta;

    public static double RealNow => Timeline.RealNow;

    public static float RealDelta => Timeline.RealDelta;

    /// <summary>The game speed from the next frame on. It changes how many fixed steps run, never their length.</summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = MathF.Max(0, value);
    }

    public static float FixedDelta
    {
        get => Timeline.FixedDelta;
        set => Timeline.FixedDelta = value;
    }

    public static int FrameCount => Timeline.FrameCount;

    /// <summary>The local date and time on the game's clock.</summary>
    public static DateTime LocalClock => RunningGame.Current.Clock.GetLocalNow().DateTime;

    private static Timeline Timeline => RunningGame.Current.Timeline;
}
