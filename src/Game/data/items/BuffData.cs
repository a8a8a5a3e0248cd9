using MessagePack;

namespace RicochetSpire.Data;

/// <summary>Something that a ball carries home, such as the key.</summary>
[MessagePackObject]
public sealed class BuffData : DataRecord
{
    [Key(2)] public string NameLoc { get => field ?? ""; init; }
    [Key(3)] public BuffType TheType { get; init; }
    [Key(4)] public string IconPath { get => field ?? ""; init; }
    [Key(5)] public int Probability { get; init; }

    /// <summary>Bound when the main scene is created.</summary>
    [IgnoreMember] public Sprite? IconSprite { get; internal set; }
}
