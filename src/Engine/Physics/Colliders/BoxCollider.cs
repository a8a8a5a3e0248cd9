/*
 * Describes a rectangle by its unscaled size and, when fitted, turns it into at most one convex
 * part.
 */
namespace Engine.Physics;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override (Vector2, Vector2[]?) Measures => (Size, null);

    private protected override ConvexPart[] CreateParts(Vector2 scale) => ConvexPart.Box(Offset * scale, Size * scale);
}
