namespace RicochetSpire.Data;

/// <summary>The layout of one stage: its mission and everything that stands on its field. <see cref="StageMapDataFormatter"/> stores its fields in this order.</summary>
public sealed class StageMapData
{
    public string StageID { get => field ?? ""; set; }
    public int BallCount { get; set; }

    /// <summary>The width of the field, in cells.</summary>
    public int WorldSizeXCount { get; set; }

    /// <summary>The width of the grid that blocks drop along, in cells.</summary>
    public int GridSizeXCount { get; set; }

    public MissionType StageObjectiveType { get; set; }
    public List<StageMapObjective> StageObjectiveList { get => field ??= []; set; }
    public List<StageMapObjectData> TheObjectItemDatas { get => field ??= []; set; }

    /// <summary>Positions in <see cref="TheObjectItemDatas"/>, in the order in which the objects appear.</summary>
    public List<int> SortedObjectItemDataIndices { get => field ??= []; set; }
}
