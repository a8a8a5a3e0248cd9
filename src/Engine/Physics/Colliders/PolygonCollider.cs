namespace Engine.Physics;

/// <summary>A convex polygon.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Up to eight corners in either winding. To change them, assign another array.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    private protected override (Vector2, Vector2[]?) Measures => (default, Points);

    private protected override ConvexPart[] CreateParts(Vector2 scale) =>
        ConvexPart.Polygon(Points.Select(point => (point + Offset) * scale));
}
