namespace RicochetSpire.Save;

// What the player holds. The methods that change it also mark the record as changed.
public sealed partial class UserData
{
    public PackedUserUnifiedInventory Inventory => ThePackedUserData.ThePackedUserUnifiedInventory;

    public PackedUnifiedInventoryItem Gold => Currency(UnifiedInventoryCurrencyType.Gold);

    public PackedUnifiedInventoryItem Star => Currency(UnifiedInventoryCurrencyType.Star);

    /// <summary>Whether there is an entry of that ID, which for a ball or a decoration means that it is owned.</summary>
    public bool Owns(UnifiedInventoryItemType type, string id) => Inventory.Find(type, id) is not null;

    public long QuantityOf(UnifiedInventoryItemType type, string id) => Inventory.Find(type, id)?.Quantity ?? 0;

    /// <summary>Adds to an entry, which is made when there is none.</summary>
    public void Add(UnifiedInventoryItemType type, string id, long quantity)
    {
        Inventory.Ensure(type, id).Quantity += quantity;
        PropertyChanged();
    }

    /// <summary>Gives a reward. Gold and stars need no ID, and a ball or a decoration no quantity.</summary>
    public void Grant(ShopRewardType type, string id, long quantity)
    {
        switch (type)
        {
            case ShopRewardType.Gold: Gold.Quantity += quantity; break;
            case ShopRewardType.Star: Star.Quantity += quantity; break;
            case ShopRewardType.Item: Inventory.Ensure(UnifiedInventoryItemType.Item, id).Quantity += quantity; break;
            case ShopRewardType.Ball: Inventory.Ensure(UnifiedInventoryItemType.BallInventory, id); break;
            case ShopRewardType.Deco: Inventory.Ensure(UnifiedInventoryItemType.CharDeco, id); break;
        }
        PropertyChanged();
    }

    /// <summary>Takes a quantity from an entry, unless it holds less than that.</summary>
    public bool TrySpend(PackedUnifiedInventoryItem entry, long quantity)
    {
        if (entry.Quantity < quantity)
        {
            return false;
        }

        entry.Quantity -= quantity;
        PropertyChanged();
        return true;
    }

    /// <summary>The entries behind a currency counter; for items, one slot for each that the item table stocks.</summary>
    public PackedUnifiedInventoryItem?[]? GetInventoryItemByFunc(CurrencyTextType type) => type switch
    {
        CurrencyTextType.Gold => [Gold],
        CurrencyTextType.Star => [Star],
        CurrencyTextType.Item =>
        [
            .. DataManager.Instance!.TheItemDataCollection.InventoryItems
                .Select(item => Inventory.Find(UnifiedInventoryItemType.Item, item.ID)),
        ],
        _ => null,
    };

    private PackedUnifiedInventoryItem Currency(UnifiedInventoryCurrencyType currency) =>
        Inventory.Ensure(UnifiedInventoryItemType.Currency, currency.ToString());
}
