/*
 * Holds an entry read by array position; its ItemType follows this namespace's numbering, where 2
 * is BallInventory, not Item.
 */
using MessagePack;

namespace SorrelLegacy;

/// <summary>One entry of the earlier game's inventory.</summary>
[MessagePackObject]
public sealed class PackedUnifiedInventoryItem
{
    [Key(0)] public UnifiedInventoryItemType ItemType { get; init; }
    [Key(1)] public string? ID { get; init; }
    [Key(2)] public long Quantity { get; init; }
    [Key(3)] public long TimeStamp { get; init; }
    [Key(4)] public byte[]? ExtraData { get; init; }
}
