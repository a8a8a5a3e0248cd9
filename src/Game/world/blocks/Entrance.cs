namespace RicochetSpire.World;

/// <summary>The path on which an object flies in: one turn about an axis through the centre of the screen, closing in.</summary>
/// <param name="Axis">Zero for a straight path.</param>
/// <param name="AppearancePeriod">In seconds.</param>
/// <param name="AppearanceScale">How many times further from the centre than its place the object starts.</param>
public readonly record struct Entrance(Vector3 Axis, float AppearancePeriod, float AppearanceScale)
{
    private const float FullTurn = 360;

    public static Entrance DuringPlay => new(Vector3.Zero, AppearancePeriod: 0.6f, AppearanceScale: 3);

    public static Entrance OfStage(Vector3 axis) => new(axis, Constant.ObjectAppearancePeriod, AppearanceScale: 4);

    /// <summary>Where an object bound for a place is, from progress 0 to 1.</summary>
    public Vector3 PositionAt(Vector2 place, float progress)
    {
        var eased = progress * progress * progress;
        return EngineHelper.RotatePointAroundAxis(
            place.WithZ(0), Vector3.Zero, Axis, (1 - eased) * FullTurn, float.Lerp(AppearanceScale, 1, eased));
    }
}
