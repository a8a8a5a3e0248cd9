namespace RicochetSpire.Data;

/// <summary>One goal of a stage's mission. <see cref="StageMapObjectiveFormatter"/> stores its fields in this order.</summary>
public sealed class StageMapObjective
{
    /// <summary>Unique within the map. The objective that holds a mission's count is named after the mission.</summary>
    public string ID { get => field ?? ""; set; }

    /// <summary>The boss or signal block that the objective is about.</summary>
    public int ObjectID { get; set; }

    public int Count { get; set; }
}
