/*
 * Fills the shop's item tab: the player's bag on top of the offers, each bought with gold or by
 * watching an ad. ShowItem picks the button by cost type, and both ways of paying end in
 * Rewards.Deliver. Gold is checked before delivery and taken after it, while an ad delivers from
 * its closing callback.
 */
namespace RicochetSpire.Screens;

public sealed partial class UIMainShopPopup
{
    public required ItemListAsset TheItemListAsset { get; init; }

    private void FillItemTab()
    {
        ShowBag();
        TheItemListAsset.Fill(Products.At(Products.ItemIndices), ShowItem);
    }

    /// <summary>Counted as the tab is filled, and left so until it is filled again.</summary>
    private void ShowBag()
    {
        var stocked = DataManager.Instance!.TheItemDataCollection.InventoryItems;
        // Zip pairs slots with stocked items by position and stops at the shorter of the two, so a
        // surplus slot keeps what it showed.
        foreach (var (slot, item) in TheItemListAsset.MyBagItemAssets.Zip(stocked))
        {
            slot.ItemIcon.Sprite = item.IconSprite;
            slot.ItemQuantityText.SetNumber(UserData.Instance.QuantityOf(UnifiedInventoryItemType.Item, item.ID));
        }
    }

    private void ShowItem(ItemListItemAsset row, ShopData product)
    {
        var item = DataManager.Instance!.TheItemDataCollection.DataDict[product.Reward.RewardID];
        var costsAd = product.TheCostType == ShopCostType.AD;
        row.ItemIcon.Sprite = item.IconSprite;
        row.ItemIcon.SetNativeSize();
        row.ItemText.SetNumber(product.Reward.Quantity);
        row.BuyBtnText.SetNumber(product.CostInt);
        // Rows are reused between fills, so both buttons are switched each time; exactly one of
        // them is left showing.
        row.ADBtn.SceneObject.SetActive(costsAd);
        row.BuyBtn.SceneObject.SetActive(!costsAd);
        row.ADBtn.Bind(() => RewardedAds.Show(isRewarded => DeliverItemIf(isRewarded, product)));
        row.BuyBtn.Bind(() => BuyItem(product));
    }

    /// <summary>
    /// Runs when the ad closes; without a reward, neither the save nor the counters are touched.
    /// </summary>
    private void DeliverItemIf(bool isRewarded, ShopData product)
    {
        if (isRewarded)
        {
            Rewards.Deliver(product.Reward);
        }
    }

    private void BuyItem(ShopData product)
    {
        // This check has to come first, since Pay does not look at whether the spending succeeded.
        // When gold is short, CanAfford itself opens the gold tab.
        if (CanAfford(product))
        {
            Rewards.Deliver(product.Reward);
            Pay(product);
        }
    }

    /// <param name="MyBagItemAssets">What the player owns: one slot for each item that is kept in stock.</param>
    public sealed record ItemListAsset(
        ListFlyIn TheFlyIn, ItemListItemAsset[] ItemAssets, ItemListMyBagItemAsset[] MyBagItemAssets)
        : ListAsset<ItemListItemAsset>(TheFlyIn, ItemAssets);

    public sealed record ItemListMyBagItemAsset(Image ItemIcon, Label ItemQuantityText);

    /// <summary>An offer of items, for gold or for an ad.</summary>
    public sealed class ItemListItemAsset : ListItemAsset
    {
        /// <summary>How many the offer holds.</summary>
        public required Label ItemText { get; init; }

        public required Label BuyBtnText { get; init; }

        public required Button ADBtn { get; init; }
    }
}
