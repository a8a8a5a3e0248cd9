using MessagePack;
using Category = System.Collections.Generic.Dictionary<string, RicochetSpire.Save.PackedUnifiedInventoryItem>;

namespace RicochetSpire.Save;

/// <summary>Everything that the player holds, by category and then by ID.</summary>
[MessagePackObject]
public sealed class PackedUserUnifiedInventory
{
    [Key(0)] public Dictionary<UnifiedInventoryItemType, Category> UnifiedInventoryDict { get => field ??= []; set; }

    public PackedUnifiedInventoryItem? Find(UnifiedInventoryItemType type, string id) =>
        UnifiedInventoryDict.GetValueOrDefault(type)?.GetValueOrDefault(id);

    /// <summary>The entry of that ID, which is made with the given quantity when there is none.</summary>
    public PackedUnifiedInventoryItem Ensure(UnifiedInventoryItemType type, string id, long quantity = 0)
    {
        if (Find(type, id) is { } entry)
        {
            return entry;
        }

        var category = UnifiedInventoryDict.GetValueOrDefault(type) ?? (UnifiedInventoryDict[type] = []);
        // Log entries have always been stored with the number 0. Nothing reads it.
        var storedType = type == UnifiedInventoryItemType.Log ? default : type;
        return category[id] = new PackedUnifiedInventoryItem { ItemType = storedType, ID = id, Quantity = quantity };
    }

    /// <summary>Gives the starting stock of every item that the table has and the inventory lacks.</summary>
    public void ResetItemTypeWithDataManager()
    {
        foreach (var item in DataManager.Instance!.TheItemDataCollection.InventoryItems)
        {
            Ensure(UnifiedInventoryItemType.Item, item.ID, Constant.AppStartItemCount);
        }
    }
}
