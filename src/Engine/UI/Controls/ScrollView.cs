namespace Engine.UI;

/// <summary>
/// Moves its content up and down under a drag or the wheel. It coasts when let go and springs back from beyond its ends, in real
/// time. While it is disabled the content stands still.
/// </summary>
public sealed class ScrollView : UIComponent
{
    private const float PixelsPerNotch = 110;

    // Rates per second of exponential approaches.
    private const float Friction = 2.6f;
    private const float SpringRate = 14;
    private const float WheelRate = 18;
    private const float SpeedTrackingRate = 24;
    private const float BrakeBeyondEnd = 30;

    /// <summary>The share of a drag that moves the content just beyond an end; less the further it goes.</summary>
    private const float Give = 0.5f;
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.1f;

    private float _speed;
    private float _wheelTravel;
    private float _grabbedAt;

    /// <summary>A child that hangs by its top edge from the top of this rectangle.</summary>
    public required UIRect Content { get; init; }

    /// <summary>
    /// How far the content has moved up: from 0 to <see cref="MaxOffset"/>, and a little beyond while it is pulled.
    /// </summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        private set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(0, Content.Size.Y - Rect.Size.Y);

    internal bool IsDragged { get; private set; }

    private float Overshoot => Offset - WithinEnds(Offset);

    public void ScrollToTop()
    {
        StopCoasting();
        Offset = 0;
    }

    internal void StopCoasting() => _speed = _wheelTravel = 0;

    internal void BeginDrag(Vector2 worldPoint)
    {
        IsDragged = true;
        _grabbedAt = HeightOf(worldPoint) - Offset;
    }

    internal void DragTo(Vector2 worldPoint)
    {
        var wanted = HeightOf(worldPoint) - _grabbedAt;
        var pull = (wanted - WithinEnds(wanted)) * Give;
        var offset = WithinEnds(wanted) + pull / (1 + MathF.Abs(pull) / Rect.Size.Y);
        if (Time.RealDelta > 0)
        {
            _speed = float.Lerp(_speed, (offset - Offset) / Time.RealDelta, Share(SpeedTrackingRate));
        }

        Offset = offset;
    }

    internal void EndDrag() => IsDragged = false;

    internal void TurnWheel(float notches)
    {
        _speed = 0;
        _wheelTravel = WithinEnds(Offset + _wheelTravel - notches * PixelsPerNotch) - Offset;
    }

    protected override void OnFrame()
    {
        if (IsDragged)
        {
            return;
        }

        var wheelStep = Approach(_wheelTravel, WheelRate);
        _wheelTravel -= wheelStep;
        Offset += wheelStep + _speed * Time.RealDelta;
        _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * (1 - Share(Overshoot == 0 ? Friction : BrakeBeyondEnd));
        Offset -= Approach(Overshoot, SpringRate);
    }

    protected override void OnDisabled()
    {
        StopCoasting();
        EndDrag();
    }

    /// <summary>The share of what is left that an exponential approach covers in this frame.</summary>
    private static float Share(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    private static float Approach(float distance, float rate) =>
        MathF.Abs(distance) < RestingDistance ? distance : distance * Share(rate);

    private float WithinEnds(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float HeightOf(Vector2 worldPoint) => Rect.ToLocal(worldPoint.WithZ(0)).Y;
}
