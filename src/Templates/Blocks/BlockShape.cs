namespace RicochetSpire.Templates;

/// <summary>The outline of a block, and the family of pictures in <c>art/blocks</c> that goes with it.</summary>
/// <param name="Art">The start of the pictures' names.</param>
/// <param name="Outline">Anticlockwise. Outlines fill their cell, so that neighbours form one surface.</param>
public sealed record BlockShape(string Art, Vector2[] Outline)
{
    private const float Half = Constant.RefGridHalfSize;

    public static BlockShape Square { get; } =
        new("square", [new(-Half, -Half), new(Half, -Half), new(Half, Half), new(-Half, Half)]);

    public static BlockShape Round { get; } = Square with { Art = "round", Radius = Half - 0.01f, DigitsScale = 1.3f };

    // Triangles are named after the corner that holds their right angle.
    public static BlockShape BottomLeft { get; } = Triangle(quarterTurns: 0);

    public static BlockShape BottomRight { get; } = Triangle(quarterTurns: 1);

    public static BlockShape TopRight { get; } = Triangle(quarterTurns: 2);

    public static BlockShape TopLeft { get; } = Triangle(quarterTurns: 3);

    /// <summary>When set, the collider is a circle and the outline only claims the cell.</summary>
    public float? Radius { get; init; }

    /// <summary>The degrees by which the family's pictures are turned.</summary>
    public float ArtAngle { get; init; }

    public Vector2 DigitsPosition { get; init; }

    public float DigitsScale { get; init; } = 1.4f;

    public Collider CreateCollider() =>
        Radius is { } radius ? new CircleCollider { Radius = radius } : new PolygonCollider { Points = Outline };

    private static BlockShape Triangle(int quarterTurns) =>
        new("triangle", [.. Enumerable.Range(quarterTurns + 3, 3).Select(corner => Square.Outline[corner % 4])])
        {
            ArtAngle = 90 * quarterTurns,
            DigitsPosition = Vector2.CopySign(new Vector2(0.05f, 0.14f), Square.Outline[quarterTurns]),
            DigitsScale = 1.25f,
        };
}
