using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The item table.</summary>
[MessagePackObject]
public sealed class ItemDataCollection : DataCollection<ItemData>
{
    /// <summary>The items that the player keeps a stock of, in the order in which they are shown.</summary>
    [Key(1)] public int[] InventoryIndices { get => field ?? []; init; }

    [IgnoreMember] public IEnumerable<ItemData> InventoryItems => InventoryIndices.Select(index => DataArray[index]);

    private protected override int[] ListedIndices => InventoryIndices;
}
