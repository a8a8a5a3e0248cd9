namespace RicochetSpire.Flow;

// The camera shake.
public sealed partial class GameManager
{
    private const float ShakeAmplitude = 0.1f;

    /// <summary>The share of the shake that one swing from side to side takes.</summary>
    private const float SwingShare = 0.2f;

    private Routine? _crtCameraShake;

    /// <summary>Shakes the camera for the period, in seconds of game time.</summary>
    /// <param name="frequency">Goes with the request; the swing has a rhythm of its own.</param>
    /// <param name="period">How long the shake lasts.</param>
    public void DoCameraShake(float frequency, float period)
    {
        _crtCameraShake?.Stop();
        _crtCameraShake = StartRoutine(etorCameraShake(period));
    }

    private static void PlaceCamera(float x) => Scene.TheCamera.Transform.Position2D = new Vector2(x, 0);

    private static void SwingCamera(float progress)
    {
        var swing = Ease.InOutBounce.At(Maths.PingPong(progress, SwingShare) / SwingShare);
        PlaceCamera(float.Lerp(-ShakeAmplitude, ShakeAmplitude, swing) * (1 - progress));
    }

    // The swing runs on the services: a shake that follows another waits on its own swing and leaves the first to end as it
    // would have, putting the camera back when it does.
    private static IEnumerator<Wait> etorCameraShake(float period)
    {
        var swing = ApplicationManager.Instance.StartRoutine(Tween.Progress(period, Ease.Linear, SwingCamera));
        while (swing.IsRunning)
        {
            yield return Wait.NextFrame;
        }
    }
}
