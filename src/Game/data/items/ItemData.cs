using MessagePack;

namespace RicochetSpire.Data;

/// <summary>An item that the player can use during a stage.</summary>
[MessagePackObject]
public sealed class ItemData : DataRecord
{
    [Key(2)] public string NameLoc { get => field ?? ""; init; }
    [Key(3)] public ItemType TheType { get; init; }
    [Key(4)] public string IconPath { get => field ?? ""; init; }

    /// <summary>Bound when the main scene is created, unless the record names no icon.</summary>
    [IgnoreMember] public Sprite? IconSprite { get; internal set; }
}
