using MessagePack;

namespace RicochetSpire.Save;

/// <summary>One entry of the inventory.</summary>
[MessagePackFormatter(typeof(PackedUnifiedInventoryItemFormatter))]
public sealed class PackedUnifiedInventoryItem
{
    public UnifiedInventoryItemType ItemType { get; set; }

    public string? ID { get; set; }

    /// <summary>The amount held, or a log value. Balls and decorations keep 0: having the entry is owning them.</summary>
    public long Quantity
    {
        get;
        set
        {
            OnQuantityChanged?.Invoke(field, value);
            field = value;
        }
    }

    public long TimeStamp { get; set; }

    public byte[]? ExtraData { get; set; }

    /// <summary>Hears the old and the new quantity before the new one is kept.</summary>
    public Action<long, long>? OnQuantityChanged { get; set; }
}
