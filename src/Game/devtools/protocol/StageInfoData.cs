namespace TiltbrookMapData;

/// <summary>One stage as the map editor sees it.</summary>
public sealed class StageInfoData
{
    private const int UsualWidth = 11;

    /// <summary>The stage number, as decimal text.</summary>
    public string? DataID { get; init; } = "";

    public int BallCount { get; init; } = 1;

    public int WorldSizeXCount { get; init; } = UsualWidth;

    public int GridSizeXCount { get; init; } = UsualWidth;

    /// <summary>The name of a <see cref="MissionType"/>.</summary>
    public string? StageObjectiveType { get; init; }

    public List<StageObjective?> StageObjectiveList { get; init; } = [];

    public ObjectItemDataCollection TheObjectItemDataCollection { get; init; } = new();
}
