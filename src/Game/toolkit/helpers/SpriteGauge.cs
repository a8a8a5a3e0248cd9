namespace Net.Quillon.Runtime;

/// <summary>A bar of two centred sprites whose fill shrinks towards its left end. The fill's size at creation is full.</summary>
public sealed class SpriteGauge(SpriteRenderer background, SpriteRenderer fill)
{
    private readonly Vector2 _originGaugeSize = fill.Size;

    public SpriteRenderer BGGauge => background;

    public SpriteRenderer Gauge => fill;

    public void Refresh(float ratio)
    {
        ratio = Maths.Clamp01(ratio);
        Gauge.Size = _originGaugeSize with { X = _originGaugeSize.X * ratio };
        Gauge.Transform.LocalPosition = new Vector3(
            (ratio - 1) / 2 * _originGaugeSize.X, BGGauge.Transform.LocalPosition.Y, Gauge.Transform.LocalPosition.Z);
    }
}
