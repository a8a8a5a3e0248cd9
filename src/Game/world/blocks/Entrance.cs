namespace RicochetSpire.World;

/// <summary>The path on which an object flies in: one turn about an axis through the centre of the screen, closing in.</summary>
/// <param name="Axis">Zero for a straight path.</param>
/// <param name="AppearancePeriod">In seconds.</param>
/// <param name="AppearanceScale">How many times further from the centre than its place the object starts.</param>
public readonly record struct Entrance(Vector3 Axis, float AppearancePeriod, float AppearanceScale)
{
    /// <summary>A method of the stage's axis: below 0 takes the axis that the stage drew; any other, none.</summary>
    public const int StageAxisMethod = -1;

    public const int DuringPlayAxisMethod = 6;
    public const float DuringPlayPeriod = 0.6f;
    public const float DuringPlayScale = 3;
    public const float StageScale = 4;

    private const float FullTurn = 360;

    /// <summary>The entrance of an object whose axis is chosen by that method.</summary>
    public static Entrance Of(int axisMethod, float period, float scale, Vector3 stageAxis) =>
        new(axisMethod < 0 ? stageAxis : Vector3.Zero, period, scale);

    /// <summary>Where an object bound for a place is, from progress 0 to 1.</summary>
    public Vector3 PositionAt(Vector2 place, float progress)
    {
        var eased = progress * progress * progress;
        return EngineHelper.RotatePointAroundAxis(
            place.WithZ(0), Vector3.Zero, Axis, (1 - eased) * FullTurn, float.Lerp(AppearanceScale, 1, eased));
    }
}
