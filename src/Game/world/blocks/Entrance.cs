namespace RicochetSpire.World;

/// <summary>The path on which an object flies in: one turn about an axis through the centre of the screen, closing in.</summary>
/// <param name="Axis">Zero for a straight path.</param>
/// <param name="Period">In seconds.</param>
/// <param name="Distance">How many times further from the centre than its place the object starts.</param>
public readonly record struct Entrance(Vector3 Axis, float Period, float Distance)
{
    private const float FullTurn = 360;

    public static Entrance DuringPlay => new(Vector3.Zero, Period: 0.6f, Distance: 3);

    public static Entrance OfStage(Vector3 axis) => new(axis, Constant.ObjectAppearancePeriod, Distance: 4);

    /// <summary>Where an object bound for a place is, from progress 0 to 1.</summary>
    public Vector3 PositionAt(Vector2 place, float progress)
    {
        var eased = progress * progress * progress;
        return EngineHelper.RotatePointAroundAxis(
            place.WithZ(0), Vector3.Zero, Axis, (1 - eased) * FullTurn, float.Lerp(Distance, 1, eased));
    }
}
