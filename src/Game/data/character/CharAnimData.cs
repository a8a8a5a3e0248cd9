using MessagePack;

namespace RicochetSpire.Data;

/// <summary>An animation of the character, and where each decoration hangs while it plays.</summary>
[MessagePackObject]
public sealed class CharAnimData : DataRecord
{
    [Key(2)] public CharAttachPartType HeadSlot { get; init; }
    [Key(3)] public CharAttachPartType ShotSlot { get; init; }
    [Key(4)] public CharAttachPartType WeaponSlot { get; init; }
    [Key(5)] public string TriggerName { get => field ?? ""; init; }
    [Key(6)] public string StateName { get => field ?? ""; init; }

    [IgnoreMember] public int TriggerHash { get; internal set; }
    [IgnoreMember] public int StateHash { get; internal set; }
}
