namespace RicochetSpire.Workshop;

/// <summary>One object as the bot sees it when it aims: its outline, its number, and what it is worth to break.</summary>
internal sealed class Obstacle
{
    /// <summary>A ball that has just bounced is on the outline, and must not meet it again.</summary>
    private const float LeastDistance = 1e-4f;

    private readonly Vector2[] _corners;
    private readonly float _rounding;
    private readonly float _reach;

    public Obstacle(ActorObject block, float ballRadius, float worth)
    {
        Block = block;
        Worth = worth;
        Centre = block.Position;
        IsDevice = block.TheData.IsTriggerObject();
        CanBreak = !block.IsSteel && !IsDevice;
        (_corners, _rounding) = block.AttachedColliders is [CircleCollider circle]
            ? ([Centre], circle.Radius * block.Transform.Scale.X + ballRadius)
            : (block.MeshVertices.Select(corner => block.Transform.ToWorld(corner.WithZ(0)).XY()).ToArray(), ballRadius);
        _reach = _corners.Max(corner => Vector2.Distance(corner, Centre)) + _rounding;
    }

    public ActorObject Block { get; }

    public Vector2 Centre { get; }

    public float Worth { get; }

    public bool IsDevice { get; }

    public bool CanBreak { get; }

    /// <summary>The hits that it has taken in the volley being imagined.</summary>
    public int Hits { get; set; }

    /// <summary>The hits that it takes from one ball on the path being traced.</summary>
    public int HitsPerBall { get; set; }

    public bool IsBroken => CanBreak && Hits >= Block.HP;

    /// <summary>Shortens the distance, and sets the normal, if a ball's centre on this ray meets the object sooner.</summary>
    public bool Intercepts(Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        var toCentre = Centre - origin;
        var along = Vector2.Dot(toCentre, direction);
        if (along < -_reach || along - _reach > distance || MathF.Abs(Cross(direction, toCentre)) > _reach)
        {
            return false;
        }

        var before = distance;
        for (var i = 0; i < _corners.Length; i++)
        {
            MeetCorner(_corners[i], origin, direction, ref distance, ref normal);
            MeetEdge(_corners[i], _corners[(i + 1) % _corners.Length], origin, direction, ref distance, ref normal);
        }

        return distance < before;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void MeetCorner(Vector2 corner, Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        var aside = Cross(direction, corner - origin);
        var reached = Vector2.Dot(corner - origin, direction) - MathF.Sqrt(_rounding * _rounding - aside * aside);
        if (reached > LeastDistance && reached < distance)
        {
            (distance, normal) = (reached, (origin + direction * reached - corner) / _rounding);
        }
    }

    private void MeetEdge(Vector2 start, Vector2 end, Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        var edge = end - start;
        var outward = new Vector2(edge.Y, -edge.X).Normalized();
        var approach = -Vector2.Dot(direction, outward);
        var reached = (Vector2.Dot(origin - start, outward) - _rounding) / approach;
        var share = Vector2.Dot(origin + direction * reached - start, edge) / edge.LengthSquared();
        if (approach > 0 && reached > -LeastDistance && reached < distance && share is >= 0 and <= 1)
        {
            (distance, normal) = (reached, outward);
        }
    }
}
