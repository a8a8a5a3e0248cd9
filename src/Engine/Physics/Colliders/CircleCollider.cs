namespace Engine.Physics;

/// <summary>A circle. Under an uneven scale it stays round and takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override (Vector2, Vector2[]?) Measures => (new Vector2(Radius), null);

    private protected override ConvexPart[] CreateParts(Vector2 scale) =>
        ConvexPart.Circle(Offset * scale, Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
}
