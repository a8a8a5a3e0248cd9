namespace RicochetSpire.World;

/// <summary>A jagged line between two points that is drawn anew every frame, and so flickers, until its time is up.</summary>
public sealed class LightningLineEffect : Component
{
    private Vector2 _fromPoint;
    private Vector2 _targetPoint;
    private float _elapsed;
    private float _duration;

    /// <summary>This close to the target the line goes straight to it.</summary>
    private float _lengthThredshold;

    public required LineRenderer TheLineRenderer { get; init; }

    /// <summary>The length of the longest stroke.</summary>
    public float ArcLength { get; init; } = 1;

    /// <summary>The shortest stroke, as a share of the longest.</summary>
    public float ArcVariation { get; init; } = 1;

    /// <summary>How far a stroke strays from the way to the target; well below 1, or the line never arrives.</summary>
    public float Inaccuracy { get; init; } = 0.5f;

    /// <summary>Called with the line when its time is up.</summary>
    public Action<LightningLineEffect>? DestroyAction { get; set; }

    public void Init(
        Vector2 fromPoint, Vector2 targetPoint, float duration, Action<LightningLineEffect> destroyAction, float lengthThreshold)
    {
        (_fromPoint, _targetPoint, _duration, _lengthThredshold) = (fromPoint, targetPoint, duration, lengthThreshold);
        DestroyAction = destroyAction;
        _elapsed = 0;
    }

    protected override void OnWake() => TheLineRenderer.PointCount = 1;

    protected override void OnEnabled() => _elapsed = 0;

    protected override void OnFrame()
    {
        if (_elapsed > _duration)
        {
            TheLineRenderer.PointCount = 1;
            var onDone = DestroyAction;
            DestroyAction = null;
            onDone?.Invoke(this);
            return;
        }

        Redraw();
        _elapsed += Time.Delta;
    }

    private void Redraw()
    {
        // Not the rules' random source: how many frames are drawn must not change how a stage plays.
        var random = SceneObject.Game.Random;
        TheLineRenderer.PointCount = 0;
        var point = _fromPoint;
        Append(point);
        while (Vector2.Distance(point, _targetPoint) > _lengthThredshold)
        {
            var stray = (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * Inaccuracy;
            var direction = ((_targetPoint - point).Normalized() + stray).Normalized();
            point += direction * ArcLength * float.Lerp(ArcVariation, 1, random.NextSingle());
            Append(point);
        }

        Append(_targetPoint);
    }

    private void Append(Vector2 point) => TheLineRenderer.SetPoint(TheLineRenderer.PointCount++, point.WithZ(0));
}
