namespace RicochetSpire.Flow;

// These routines run on the services object, so a callback comes even after the object that scheduled it is gone.
// The "etor" forms are for a caller that starts the routine itself, to have it end with its own object.
public sealed partial class ApplicationManager
{
    public static IEnumerator<Wait> etorDelayCall(float delay, Action? action) => After(Wait.Seconds(delay), action);

    public static IEnumerator<Wait> etorWhileCall(
        Func<float, bool> condition, Action? endAction, bool realtime = false, bool skipOneFrame = false)
    {
        if (skipOneFrame)
        {
            yield return Wait.NextFrame;
        }

        for (var elapsed = 0f; condition(elapsed); elapsed += realtime ? Time.RealDelta : Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        endAction?.Invoke();
    }

    /// <summary>Calls <paramref name="periodFunc"/> once a fixed step, then the end action on the frame after the last.</summary>
    public static IEnumerator<Wait> etorDelayFixedCall(int frame, Action<int>? periodFunc, Action? endAction)
    {
        for (var i = 0; i < frame; i++)
        {
            periodFunc?.Invoke(i);
            yield return Wait.FixedStep;
        }

        yield return Wait.NextFrame;
        endAction?.Invoke();
    }

    /// <summary>Calls at the end of the last of <paramref name="count"/> fixed steps, or one step later.</summary>
    public static IEnumerator<Wait> etorFixedCountCall(int count, Action? action, bool skipOneFrame = false)
    {
        for (var left = Math.Max(0, count) + (skipOneFrame ? 1 : 0); left > 0; left--)
        {
            yield return Wait.FixedStep;
        }

        action?.Invoke();
    }

    /// <summary>
    /// Calls <paramref name="periodFunc"/> once a frame with the share of the period gone by, never with 1, then the end
    /// action in the first frame that reaches the end of the period.
    /// </summary>
    public static IEnumerator<Wait> etorPerioCall(float period, Action<float> periodFunc, Action? endAction, bool skipOneFrame)
    {
        if (skipOneFrame)
        {
            periodFunc(0);
            yield return Wait.NextFrame;
        }

        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            // Before any time has passed nothing is done, even of a period of no length.
            var progress = elapsed == 0 ? 0 : elapsed / period;
            if (progress >= 1)
            {
                break;
            }

            periodFunc(progress);
            yield return Wait.NextFrame;
        }

        endAction?.Invoke();
    }

    /// <summary>Calls after seconds of scaled time, on the next frame at the earliest.</summary>
    public Routine DelayCall(float delay, Action? action) => StartRoutine(etorDelayCall(delay, action));

    public Routine DelayRealtimeCall(float delay, Action? action) => StartRoutine(After(Wait.RealSeconds(delay), action));

    /// <inheritdoc cref="etorFixedCountCall"/>
    public Routine FixedCountCall(int count, Action? action, bool skipOneFrame = false) =>
        StartRoutine(etorFixedCountCall(count, action, skipOneFrame));

    /// <inheritdoc cref="etorPerioCall"/>
    public Routine PerioCall(float period, Action<float> periodFunc, Action? endAction, bool skipOneFrame = false) =>
        StartRoutine(etorPerioCall(period, periodFunc, endAction, skipOneFrame));

    /// <summary>Asks the condition once a frame, with the seconds since it was first asked, until it says no.</summary>
    public Routine WhileCall(Func<float, bool> condition, Action? endAction, bool realtime = false, bool skipOneFrame = false) =>
        StartRoutine(etorWhileCall(condition, endAction, realtime, skipOneFrame));

    /// <summary>Sets a trigger and calls once the layer has left the state of the same name.</summary>
    public Routine AnimTriggerWaitCall(Animator? animator, int shortNameHash, Action? endAction, int layerIdx = 0)
    {
        animator?.SetTrigger(shortNameHash);
        return WhileCall(_ => animator?.State(layerIdx).ShortHash == shortNameHash, endAction, skipOneFrame: true);
    }

    private static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
