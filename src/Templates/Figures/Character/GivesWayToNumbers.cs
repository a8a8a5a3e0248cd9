namespace RicochetSpire.Templates;

/// <summary>
/// Fades its figure while it stands in front of the number of a block that has come down to the floor, so that the number
/// stays legible wherever the figure stands.
/// </summary>
/// <param name="halfWidth">Half the width of the figure, in the units of its object.</param>
/// <param name="bottom">The bottom of the figure over its object's origin, in the same units.</param>
/// <param name="top">The top of the figure over its object's origin, in the same units.</param>
internal sealed class GivesWayToNumbers(float halfWidth, float bottom, float top) : Component
{
    private const float FadedAlpha = 0.25f;
    private const float FadeSeconds = 0.15f;

    public required CanvasGroup Fade { get; init; }

    protected override void OnAfterFrame()
    {
        var step = Time.RealDelta / FadeSeconds * (1 - FadedAlpha);
        Fade.Alpha = CoversANumber()
            ? MathF.Max(FadedAlpha, Fade.Alpha - step)
            : MathF.Min(1, Fade.Alpha + step);
    }

    private bool CoversANumber()
    {
        // The figure may stand in a scene of its own, which has no field.
        if (!SceneInstanceManager.IsInstanceValid || SceneInstanceManager.Instance.Field is null || GameManager.IsInstanceNull)
        {
            return false;
        }

        var (origin, scale) = (Transform.Position2D, Transform.Scale.X);
        foreach (var block in GameManager.Instance.TheWorld.TheActorObjectManager.AllActorObjects)
        {
            if (block?.HPTQText is { IsRunning: true } digits && Covers(digits))
            {
                return true;
            }
        }

        return false;

        bool Covers(TQSpriteText digits)
        {
            var number = (digits.Transform.Position2D - origin) / scale;
            return MathF.Abs(number.X) < halfWidth && number.Y > bottom && number.Y < top;
        }
    }
}
