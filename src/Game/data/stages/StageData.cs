using MessagePack;

namespace RicochetSpire.Data;

/// <summary>One floor of the tower.</summary>
[MessagePackObject]
public sealed class StageData : DataRecord
{
    /// <summary>The asset key of the stage's map, without the A/B group's prefix.</summary>
    [Key(2)] public string Filepath { get => field ?? ""; init; }

    [Key(3)] public ushort RewardGold { get; init; }
    [Key(4)] public string BGID { get => field ?? ""; init; }
    [Key(5)] public MissionType TheMissionType { get; init; }
}
