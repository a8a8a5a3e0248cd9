using MessagePack;

namespace SorrelLegacy;

/// <summary>The earlier game's inventory. Its categories are lists, which is what tells its saves from ours.</summary>
[MessagePackObject]
public sealed class PackedUserUnifiedInventory
{
    [Key(0)] public Dictionary<UnifiedInventoryItemType, PackedUnifiedInventoryItem?[]?>? UnifiedInventoryDict { get; init; }
}
