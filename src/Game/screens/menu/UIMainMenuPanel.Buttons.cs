/*
 * Each handler opens a popup, shares the game, pays out a rewarded advert or starts the next
 * stage; those that read none of the panel's own state are static.
 */
namespace RicochetSpire.Screens;

// What the menu's buttons do.
public sealed partial class UIMainMenuPanel
{
    private const string LinkCopiedLocKey = "SHARE_COPIED";

    /// <summary>The subject of a shared link is drawn from these.</summary>
    private static readonly string[] kShareLocKeys = ["SHARE_01", "SHARE_01", "SHARE_01"];

    private static void OnClickGoldCurrencyBtn() => UIMainShopPopup.OpenOn(ShopCategory.Gold);

    private static void OnClickStarCurrencyBtn() => UIPopup.OpenOverlayPopup<UIStarShopPopup>();

    private static void OnClickItemCurrencyBtn() => UIMainShopPopup.OpenOn(ShopCategory.Item);

    private static void OnClickMainShopBtn() => UIMainShopPopup.OpenOn(ShopCategory.Gold);

    private static void OnClickStarShopBtn() => UIPopup.OpenOverlayPopup<UIStarShopPopup>();

    private static void OnClickEquipBtn() => UIPopup.OpenOverlayPopup<UIEquipPopup>();

    private static void OnClickSettingBtn() => UIPopup.OpenOverlayPopup<UISettingPopup>();

    private static void OnClickShareBtn()
    {
        // The shuffle works in place, so it gets a copy and the shared array keeps its order.
        List<string> subjects = [.. kShareLocKeys];
        subjects.ShuffleList();
        if (RunningGame.Current.Platform.Device.Share(LocalizeText.TextOf(subjects[0]), Constant.URL_ShareGameAndroid))
        {
            SceneInstanceManager.Instance.ShowNotifyLocKey(LinkCopiedLocKey);
        }
    }

    private static void OnClickFreeGoldBtn() => RewardedAds.Show(isRewarded =>
    {
        // An advert that ends without a reward grants nothing.
        if (isRewarded)
        {
            var shop = DataManager.Instance!.TheShopDataCollection;
            // The payout is whatever the first gold entry of the shop gives, so reordering those
            // entries changes it.
            Rewards.Deliver(shop.At(shop.GoldIndices).First().Reward);
        }
    });

    private void OnClickContinueStageBtn()
    {
        // Disabled first, so that a second tap cannot log and request the stage again.
        ContinueStageBtn.Enabled = false;
        Milestones.LogFloorClick(TowerProgress.NextStageNumber);
        // Stage numbers count from 1: number 5 is stage index 4.
        SceneStateManager.RequestGame(TowerProgress.NextStageNumber);
    }
}
