namespace RicochetSpire.World;

/// <summary>What a stage asks for, and how far the player has come.</summary>
public sealed class PackedProperty
{
    /// <summary>The map's objectives by their ID. That of a mission which asks for a number is the mission's name.</summary>
    public Dictionary<string, StageMapObjective> StageObjectiveDict { get; } = [];

    /// <summary>The progress, by the mission's name.</summary>
    public Dictionary<string, MissionObjectiveItem> MissionObjectiveDict { get; } = [];
}
