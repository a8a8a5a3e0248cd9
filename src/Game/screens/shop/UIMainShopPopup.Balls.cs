/*
 * Fills the shop's ball tab and handles buying and choosing a ball. ShowBall derives each row's
 * look from the save, so a change is shown by writing the save and filling the tab again, which
 * SelectBall does. BuyBall ends in SelectBall, so a ball just bought is put in use at once.
 */
namespace RicochetSpire.Screens;

public sealed partial class UIMainShopPopup
{
    private const int BallSizes = 3;

    public required BallListAsset TheBallListAsset { get; init; }

    public required Sprite BallFrameNone { get; init; }

    public required Sprite BallFrameOwn { get; init; }

    public required Sprite BallFrameUsing { get; init; }

    private void FillBallTab() => TheBallListAsset.Fill(Products.At(Products.BallIndices), ShowBall);

    private void ShowBall(BallListItemAsset row, ShopData product)
    {
        var ball = DataManager.Instance!.TheBallDataCollection.DataDict[product.Reward.RewardID];
        var isOwned = UserData.Instance.Owns(UnifiedInventoryItemType.BallInventory, ball.ID);
        // Ownership is required too, so a selected ID that the player does not own still shows as
        // for sale.
        var isInUse = isOwned && UserData.Instance.Personal.SelectedBallID == ball.ID;
        // A size that the pips cannot show leaves them as they were.
        if (ball.SizeInt is >= 1 and <= BallSizes)
        {
            foreach (var (i, icon) in row.SizeOnIcons.Index())
            {
                // Size 2 lights icons 0 and 1 and turns the rest off.
                icon.SceneObject.SetActive(i < ball.SizeInt);
            }
        }

        row.ItemIcon.Sprite = ball.IconSprite;
        row.ItemIcon.SetNativeSize();
        row.FrameImg.Sprite = isInUse ? BallFrameUsing : isOwned ? BallFrameOwn : BallFrameNone;
        row.BuyBtnText.SetNumber(product.CostInt);
        // At most one of the buy button, the use button and the mark shows: an owned ball that is
        // not selected has only the use button.
        row.BuyBtn.SceneObject.SetActive(!isOwned);
        row.UseBtn.SceneObject.SetActive(isOwned && !isInUse);
        row.UsingMarkRTTrans.SceneObject.SetActive(isInUse);
        row.BuyBtn.Bind(() => BuyBall(product));
        row.UseBtn.Bind(() => SelectBall(ball.ID));
    }

    private void SelectBall(string id)
    {
        // The save holds the ID while the game manager takes the ball's index in the data, so both
        // have to be set together.
        UserData.Instance.Personal.SelectedBallID = id;
        GameManager.Instance.SetSelectedBallIndex(DataManager.Instance!.TheBallDataCollection.DataDict[id].DataIndex);
        UserData.Instance.PropertyChanged();
        FillBallTab();
    }

    private void BuyBall(ShopData product)
    {
        // On a refusal CanAfford has already warned the player and switched to the gold tab.
        if (!CanAfford(product))
        {
            return;
        }

        var id = product.Reward.RewardID;
        UserData.Instance.Grant(ShopRewardType.Ball, id, 1);
        SoundManager.Instance?.PlaySFX(Constant.AudID_Buy);
        Pay(product);
        // Comes after the grant and the payment, so that the refilled row finds the ball owned and
        // PropertyChanged is raised with both made.
        SelectBall(id);
        ApplicationManager.Instance.MetricsLogEvent("Shop_BuyBall", "BallID", id);
        AnalyticsManager.LogEvent("MainShop", "BuyBall", id);
    }

    public sealed record BallListAsset(ListFlyIn TheFlyIn, BallListItemAsset[] ItemAssets)
        : ListAsset<BallListItemAsset>(TheFlyIn, ItemAssets);

    /// <summary>A ball: for sale, owned, or in use.</summary>
    public sealed class BallListItemAsset : ListItemAsset
    {
        public required Image FrameImg { get; init; }

        /// <summary>As many are shown as the ball's size number.</summary>
        public required Image[] SizeOnIcons { get; init; }

        public required Label BuyBtnText { get; init; }

        public required Button UseBtn { get; init; }

        public required UIRect UsingMarkRTTrans { get; init; }
    }
}
