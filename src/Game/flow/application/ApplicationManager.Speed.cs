namespace RicochetSpire.Flow;

public sealed partial class ApplicationManager
{
    private Routine? _ramp;

    /// <summary>The game speed that the end of a pause restores.</summary>
    public float TimeScaleOrg { get; private set; } = 1;

    /// <summary>From the start of a ramp until the time scale is restored.</summary>
    public bool IsTimeHeld => _ramp is not null;

    /// <summary>Stores the game speed; the time scale takes it when it is restored.</summary>
    public void SetTimeScaleOrg(float timeScale) => TimeScaleOrg = timeScale;

    /// <summary>Brings the time scale from 1 to 0 over seconds of real time, whatever speed was running.</summary>
    public void RampToStop(float seconds, Action? onStopped = null)
    {
        _ramp = WhileCall(Slow, Stop, realtime: true);

        bool Slow(float elapsed)
        {
            Time.Scale = 1 - elapsed / seconds;
            return elapsed < seconds;
        }

        void Stop()
        {
            Time.Scale = 0;
            onStopped?.Invoke();
        }
    }

    /// <summary>Goes back to the game speed. A ramp that is still running is dropped, or it would stop the game again.</summary>
    public void RestoreTimeScale()
    {
        _ramp?.Stop();
        _ramp = null;
        Time.Scale = TimeScaleOrg;
    }
}
