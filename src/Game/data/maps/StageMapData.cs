using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The layout of one stage: its mission and everything that stands on its field.</summary>
[MessagePackObject]
public sealed class StageMapData
{
    [Key(0)] public string StageID { get => field ?? ""; set; }
    [Key(1)] public int BallCount { get; set; }

    /// <summary>The width of the field, in cells.</summary>
    [Key(2)] public int WorldSizeXCount { get; set; }

    /// <summary>The width of the grid that blocks drop along, in cells.</summary>
    [Key(3)] public int GridSizeXCount { get; set; }

    [Key(4)] public MissionType StageObjectiveType { get; set; }
    [Key(5)] public List<StageMapObjective> StageObjectiveList { get => field ??= []; set; }
    [Key(6)] public List<StageMapObjectData> TheObjectItemDatas { get => field ??= []; set; }

    /// <summary>Positions in <see cref="TheObjectItemDatas"/>, in the order in which the objects appear.</summary>
    [Key(7)] public List<int> SortedObjectItemDataIndices { get => field ??= []; set; }
}
