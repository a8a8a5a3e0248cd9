namespace RicochetSpire.Flow;

// The panels, the banners, and what is shown over every screen.
public sealed partial class SceneInstanceManager
{
    public required UIMainMenuPanel TheUIMainMenuPanel { get; init; }

    public required UIGameMainPanel TheUIGameMainPanel { get; init; }

    public required UIGamePausePanel TheUIGamePausePanel { get; init; }

    /// <summary>The pause panel is up: the stage's clocks of real time stand still.</summary>
    public bool IsGamePaused => TheUIGamePausePanel.SceneObject.IsActiveInHierarchy;

    public required Animator StartGameAnim { get; init; }

    public required Animator StartGameChapterAnim { get; init; }

    public required ObjectPool UserRewardPool { get; init; }

    /// <summary>The colour of a flying reward's trail, by <see cref="ShopRewardType"/>.</summary>
    public required IReadOnlyList<Color> RewardEffectColors { get; init; }

    /// <summary>The "+N" bubbles.</summary>
    public required ObjectPool GetRewardInfoItemPool { get; init; }

    /// <summary>Where the "+N" bubbles are drawn.</summary>
    public required UIRect GetRewardInfoItemRTTrans { get; init; }

    /// <summary>The toasts; no more are shown at once than the pool holds.</summary>
    public required ObjectPool UICommonNotificationPool { get; init; }

    public required IReadOnlyList<AudioClip> BGMClips { get; init; }

    /// <summary>Shows the text of a key as a toast.</summary>
    /// <param name="showPeriod">Seconds for which it stays after its opening animation.</param>
    public void ShowNotifyLocKey(
        string locKey,
        Color? contentsColor = null,
        float showPeriod = 0,
        NotificationType pType = NotificationType.LOCTEXT,
        float scale = 1,
        float holdOffsetY = 0)
    {
        if (UICommonNotification.AllNotify.Count >= UICommonNotificationPool.Total)
        {
            UICommonNotification.AllNotify[0].Close();
        }

        UICommonNotificationPool.Spawn(Vector3.Zero).Get<UICommonNotification>()
            .Open(locKey, contentsColor ?? Color.White, showPeriod, pType, scale, holdOffsetY);
    }

    /// <summary>Sweeps the stage's banner across the field, and the chapter's with it on a chapter's first floor.</summary>
    public void ShowBanners(int stageIndex)
    {
        HideBanners();
        PlayOnce(StartGameAnim);
        if (DataManager.Instance!.TheStageDataCollection.FindStageIndexByBG(stageIndex) == stageIndex)
        {
            PlayOnce(StartGameChapterAnim);
        }
    }

    public void HideBanners()
    {
        StartGameAnim.SceneObject.SetActive(false);
        StartGameChapterAnim.SceneObject.SetActive(false);
    }

    private static void PlayOnce(Animator banner)
    {
        banner.SceneObject.SetActive(true);
        banner.StartRoutine(
            ApplicationManager.etorWhileCall(_ => !banner.State().HasPlayed, () => banner.SceneObject.SetActive(false)));
    }

    /// <summary>Shows the menu's tower, unless the star shop or the equip popup has put the character in its place.</summary>
    public void RefreshUIMenuMidGroup()
    {
        var isHidden = UIPopup.LastPopupStack.Any(popup =>
            popup is UIStarShopPopup or UIEquipPopup && popup.SceneObject.IsActiveInHierarchy);
        TheUIMainMenuPanel.MidGroupRTTrans.SceneObject.SetActive(!isHidden);
    }
}
