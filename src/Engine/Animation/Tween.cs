namespace Engine.Animation;

/// <summary>A value that code moves over time, where a clip would be too much.</summary>
public static class Tween
{
    /// <summary>A routine that reports the eased progress each frame of scaled time, from exactly 0 to exactly 1.</summary>
    public static IEnumerator<Wait> Progress(float seconds, Ease ease, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            apply(ease.At(elapsed / seconds));
            yield return Wait.NextFrame;
        }

        apply(1);
    }
}
