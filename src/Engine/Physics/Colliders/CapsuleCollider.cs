namespace Engine.Physics;

/// <summary>An upright box with round ends; a circle where it is no taller than wide.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = new(0.5f, 1);

    private protected override (Vector2, Vector2[]?) Measures => (Size, null);

    private protected override ConvexPart[] CreateParts(Vector2 scale)
    {
        var (centre, size) = (Offset * scale, Vector2.Abs(Size * scale));
        var waist = new Vector2(size.X, MathF.Max(0, size.Y - size.X));
        var toEnd = new Vector2(0, waist.Y / 2);
        return
        [
            .. ConvexPart.Circle(centre - toEnd, size.X / 2),
            .. ConvexPart.Box(centre, waist),
            .. ConvexPart.Circle(centre + toEnd, size.X / 2),
        ];
    }
}
