namespace RicochetSpire.World;

/// <summary>The progress of one mission: blocks destroyed, civilians rescued or locks opened.</summary>
public sealed class MissionObjectiveItem
{
    public int Count { get; set; }
}
