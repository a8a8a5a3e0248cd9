namespace Net.Quillon.Runtime;

/// <summary>A bar of two centred sprites whose fill shrinks towards its left end. The fill's size at <see cref="Init"/> is full.</summary>
public sealed class SpriteGauge
{
    private Vector3 _originBGGaugePos;
    private Vector2 _originGaugeSize;
    private float _zOffset;

    public SpriteRenderer? BGGauge { get; init; }

    public SpriteRenderer? Gauge { get; init; }

    /// <summary>Both sprites are there; without them a refresh changes nothing.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>Remembers the bar as it is now as the full one.</summary>
    public void Init()
    {
        IsAvailable = BGGauge is not null && Gauge is not null;
        if (IsAvailable)
        {
            _originBGGaugePos = BGGauge!.Transform.LocalPosition;
            _zOffset = Gauge!.Transform.LocalPosition.Z;
            _originGaugeSize = Gauge.Size;
        }
    }

    public void Refresh(float ratio)
    {
        if (!IsAvailable)
        {
            return;
        }

        Gauge!.Size = _originGaugeSize with { X = _originGaugeSize.X * ratio };
        Gauge.Transform.LocalPosition = new Vector3((ratio * 0.5f - 0.5f) * _originGaugeSize.X, _originBGGaugePos.Y, _zOffset);
    }
}
