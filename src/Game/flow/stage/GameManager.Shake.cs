namespace RicochetSpire.Flow;

// The camera shake.
public sealed partial class GameManager
{
    private const float ShakeAmplitude = 0.1f;

    /// <summary>The share of the shake that one swing from side to side takes.</summary>
    private const float SwingShare = 0.2f;

    private Routine? _crtCameraShake;

    public void DoCameraShake(float period)
    {
        StopCameraShake();
        _crtCameraShake = StartRoutine(etorCameraShake(period));
    }

    private static void PlaceCamera(float x) => Scene.TheCamera.Transform.Position2D = new Vector2(x, 0);

    private static IEnumerator<Wait> etorCameraShake(float period) => Tween.Progress(period, Ease.Linear, progress =>
    {
        var swing = Ease.InOutBounce.At(Maths.PingPong(progress, SwingShare) / SwingShare);
        PlaceCamera(float.Lerp(-ShakeAmplitude, ShakeAmplitude, swing) * (1 - progress));
    });

    private void StopCameraShake()
    {
        _crtCameraShake?.Stop();
        PlaceCamera(0);
    }
}
