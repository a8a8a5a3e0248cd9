using MessagePack;

namespace RicochetSpire.Save;

/// <summary>One entry of the inventory.</summary>
[MessagePackObject]
public sealed class PackedUnifiedInventoryItem
{
    [Key(0)] public UnifiedInventoryItemType ItemType { get; set; }
    [Key(1)] public string ID { get => field ?? ""; set; }

    /// <summary>The amount held, or a log value. Balls and decorations keep 0: having the entry is owning them.</summary>
    [Key(2)]
    public long Quantity
    {
        get;
        set
        {
            OnQuantityChanged?.Invoke(field, value);
            field = value;
        }
    }

    [Key(3)] public long TimeStamp { get; set; }
    [Key(4)] public byte[]? ExtraData { get; set; }

    /// <summary>Hears the old and the new quantity before the new one is kept.</summary>
    [IgnoreMember] public Action<long, long>? OnQuantityChanged { get; set; }
}
