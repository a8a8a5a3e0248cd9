namespace RicochetSpire.World;

/// <summary>An upright box on the play field.</summary>
public readonly record struct FieldBox(Vector2 Min, Vector2 Max)
{
    /// <summary>Boxes that overlap by no more than this are neighbours that merely touch.</summary>
    public const float Tolerance = 0.02f;

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static FieldBox Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static FieldBox Cell(Vector2 centre) => Around(centre, new Vector2(Constant.RefGridSize));

    public bool SharesColumnWith(FieldBox other) => Min.X < other.Max.X - Tolerance && other.Min.X < Max.X - Tolerance;

    public bool Overlaps(FieldBox other) =>
        SharesColumnWith(other) && Min.Y < other.Max.Y - Tolerance && other.Min.Y < Max.Y - Tolerance;
}
