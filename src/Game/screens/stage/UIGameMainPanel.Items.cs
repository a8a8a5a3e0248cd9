namespace RicochetSpire.Screens;

public sealed partial class UIGameMainPanel
{
    private const int AdSlot = 0;
    private const string GoldenEyeID = "ITM001";

    /// <summary>Which of the stocked items the ad slot offers now.</summary>
    private int _rndItemIndex;

    /// <summary>The ad slot, then one slot for each item that the player keeps a stock of.</summary>
    public required ItemAsset[] ItemAssets { get; init; }

    private static int StockedItemCount => DataManager.Instance!.TheItemDataCollection.InventoryIndices.Length;

    public void UpdateItemAssets()
    {
        foreach (var (i, slot) in ItemAssets.Skip(1).Index())
        {
            slot.Icon.Sprite = StockedItem(i).IconSprite;
            slot.Quantity?.SetNumber(StockOf(StockedItem(i)));
        }
    }

    private static ItemData StockedItem(int index) => DataManager.Instance!.TheItemDataCollection.InventoryItems.ElementAt(index);

    private static long StockOf(ItemData item) => UserData.Instance.QuantityOf(UnifiedInventoryItemType.Item, item.ID);

    private static bool CanUse(ItemData item) =>
        World.IsAwaitingPlayer && !(item.ID == GoldenEyeID && GameManager.Instance.IndicGoldenEye);

    private void ReRollRandomItem()
    {
        _rndItemIndex = Selector.RandomRange(0, StockedItemCount);
        var icon = ItemAssets[AdSlot].Icon;
        icon.Sprite = StockedItem(_rndItemIndex).IconSprite;
        icon.SetNativeSize();
    }

    private void OnClickItemAsset(int index)
    {
        // Items act on a field at rest; a tap can still land on the bar while it slides away after a shot.
        if (!World.IsAwaitingPlayer)
        {
            return;
        }

        if (index == AdSlot)
        {
            RewardedAds.ShowCounted(OnItemAdClosed);
        }
        else if (StockedItem(index - 1) is var item && CanUse(item))
        {
            UseStockedItem(item);
        }
    }

    private void UseStockedItem(ItemData item)
    {
        if (StockOf(item) <= 0)
        {
            UIMainShopPopup.OpenOn(ShopCategory.Item, afterClosing: UpdateItemAssets);
            return;
        }

        World.ExecuteGameItem((GameItem)item.DataIndex);
        UserData.Instance.Add(UnifiedInventoryItemType.Item, item.ID, -1);
        UpdateItemAssets();
    }

    private void OnItemAdClosed(bool isRewarded)
    {
        if (!isRewarded)
        {
            return;
        }

        var record = UserData.Instance.LastPlayRecordInfo;
        record.ItemADUseCount++;
        if (StockedItem(_rndItemIndex) is var item && CanUse(item))
        {
            // It counts as the use of an ad, not as the use of the item.
            var uses = (record.Item1UseCount, record.Item2UseCount, record.Item3UseCount, record.Item4UseCount);
            World.ExecuteGameItem((GameItem)item.DataIndex);
            (record.Item1UseCount, record.Item2UseCount, record.Item3UseCount, record.Item4UseCount) = uses;
        }

        ReRollRandomItem();
    }

    /// <summary>One button of the bottom bar; the ad slot shows no quantity.</summary>
    public sealed record ItemAsset(Button TheBtn, Image Icon, Label? Quantity);
}
