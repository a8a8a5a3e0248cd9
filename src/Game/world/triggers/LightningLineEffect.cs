namespace RicochetSpire.World;

/// <summary>A jagged line between two points that is drawn anew every frame, and so flickers, until its time is up.</summary>
public sealed class LightningLineEffect : Component
{
    /// <summary>This close to the target the line goes straight to it.</summary>
    private const float LengthThreshold = 0.85f;

    private Vector2 _fromPoint;
    private Vector2 _targetPoint;
    private double _endTime;

    public required LineRenderer TheLineRenderer { get; init; }

    /// <summary>The length of the longest stroke.</summary>
    public float ArcLength { get; init; } = 1;

    /// <summary>The shortest stroke, as a share of the longest.</summary>
    public float ArcVariation { get; init; } = 1;

    /// <summary>How far a stroke strays from the way to the target; well below 1, or the line never arrives.</summary>
    public float Inaccuracy { get; init; } = 0.5f;

    public void Init(Vector2 fromPoint, Vector2 targetPoint, float duration)
    {
        (_fromPoint, _targetPoint, _endTime) = (fromPoint, targetPoint, Time.Now + duration);
        Redraw();
    }

    protected override void OnFrame()
    {
        if (Time.Now > _endTime)
        {
            SceneInstanceManager.Instance.LightningLinePool.Despawn(SceneObject);
        }
        else
        {
            Redraw();
        }
    }

    private void Redraw()
    {
        // Not the rules' random source: how many frames are drawn must not change how a stage plays.
        var random = SceneObject.Game.Random;
        TheLineRenderer.PointCount = 0;
        var point = _fromPoint;
        Append(point);
        while (Vector2.Distance(point, _targetPoint) > LengthThreshold)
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
