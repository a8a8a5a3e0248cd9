/*
 * Fills the shop's gold tab with the offers paid for by watching an ad. ShowGold ties each row's
 * button to a rewarded ad, and OnGoldAdClosed hands out the product's gold when that ad ends.
 */
namespace RicochetSpire.Screens;

public sealed partial class UIMainShopPopup
{
    public required GoldListAsset TheGoldListAsset { get; init; }

    /// <summary>
    /// An ad that closes without a reward delivers nothing and leaves the row ready for another
    /// try.
    /// </summary>
    private static void OnGoldAdClosed(ShopData product, bool isRewarded)
    {
        if (isRewarded)
        {
            Rewards.Deliver(product.Reward);
        }
    }

    /// <summary>
    /// Gold products with another cost type are dropped here, which is why ShowGold sets no price.
    /// </summary>
    private void FillGoldTab() => TheGoldListAsset.Fill(
        Products.At(Products.GoldIndices).Where(product => product.TheCostType == ShopCostType.AD), ShowGold);

    private static void ShowGold(GoldListItemAsset row, ShopData product)
    {
        row.ItemIcon.Sprite = product.IconSprite;
        row.ItemIcon.SetNativeSize();
        row.ItemQuantityText.SetNumber(product.Reward.Quantity);
        row.BuyBtn.SceneObject.SetActive(true);
        row.BuyBtn.Bind(() => RewardedAds.ShowCounted(isRewarded => OnGoldAdClosed(product, isRewarded)));
    }

    public sealed record GoldListAsset(ListFlyIn TheFlyIn, GoldListItemAsset[] ItemAssets)
        : ListAsset<GoldListItemAsset>(TheFlyIn, ItemAssets);

    /// <summary>An offer of gold for an ad.</summary>
    public sealed class GoldListItemAsset : ListItemAsset
    {
        public required Label ItemQuantityText { get; init; }
    }
}
