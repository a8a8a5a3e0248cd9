using MessagePack;

namespace RicochetSpire.Data;

/// <summary>One goal of a stage's mission.</summary>
[MessagePackObject]
public sealed class StageMapObjective
{
    /// <summary>Unique within the map. The objective that holds a mission's count is named after the mission.</summary>
    [Key(0)] public string ID { get => field ?? ""; set; }

    /// <summary>The boss or signal block that the objective is about.</summary>
    [Key(1)] public int ObjectID { get; set; }

    [Key(2)] public int Count { get; set; }
}
