/*
 * Lays out the reward cycle from the day index in the save and pays out through Rewards. Open
 * brings the character forward and redraws the boxes; Close starts the closing animation and
 * schedules Grant, which delivers the reward, moves the index on and stamps the date that IsDue
 * compares. OnHidden then returns the character to idle and sends it back again.
 */
namespace RicochetSpire.Screens;

/// <summary>Shows the seven days of the daily reward. Closing it, by whatever means, claims today's.</summary>
public sealed class UIDailyRewardPopup : UIAnimatedPopup
{
    /// <summary>The name by which the animator finds today's box.</summary>
    public const string TodayBoxName = "Reward_List_Today";
    public const string OtherBoxName = "Reward_List";

    private const string DayLocKey = "COMMON_23";
    private const string QuantityLocKey = "ETC_31";
    private const int DaysInCycle = 7;

    public required DailyRewardAsset TheDailyRewardAsset { get; init; }

    public required Button CloseBtn { get; init; }

    /// <summary>The ground that the character stands on while the popup is shown.</summary>
    public required Transform CharRefPoint { get; init; }

    public required Transform CharTargetRefPoint { get; init; }

    public required Transform RewardBeginPoint { get; init; }

    public required Sprite GoldIcon { get; init; }

    /// <summary>Whether nothing has been claimed since the last local midnight.</summary>
    public static bool IsDue => UserData.Instance.Service.DailyRewardDayResetTimeStamp < Time.LocalClock.Date.Ticks;

    private static DailyRewardData[] Days => DataManager.Instance!.TheDailyRewardDataCollection.DataArray;

    /// <summary>
    /// Zero-based and read from the save at each use, so it changes as soon as Grant writes the
    /// next day.
    /// </summary>
    private static int Today => UserData.Instance.Service.DailyRewardDay;

    private static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    public override void OnCreate() => CloseBtn.Bind(() => Close());

    public override void Open()
    {
        base.Open();
        CharacterDepth.BringToFront();
        Character.ChangeTowardDoorState(CharTargetRefPoint, Character.StandFacingFront);
        UpdateInfos();
    }

    /// <summary>
    /// Returns false on both paths, so the result does not tell whether closing began. A call that
    /// BeginClosing refuses schedules no grant.
    /// </summary>
    public override bool Close()
    {
        if (BeginClosing())
        {
            ApplicationManager.Instance.DelayCall(0, Grant);
            RemoveAfter(Constant.kHashTriggerClose, OnHidden);
        }

        return false;
    }

    protected override void OnEnabled() => Character.TheTargetYFollowTransform.Push(CharRefPoint);

    protected override void OnDisabled() => Character.TheTargetYFollowTransform.Pop();

    protected override void OnHidden()
    {
        Character.ChangeIdleState();
        CharacterDepth.SendBack();
        SoundManager.Instance?.PlaySFX(Constant.AudID_Cancel);
    }

    /// <summary>A day's first reward, if it is of a kind that the daily reward gives.</summary>
    private static ShopValue? RewardOf(int day) =>
        Days.ElementAtOrDefault(day)?.TheShopValues is [{ TheRewardType: ShopRewardType.Gold or ShopRewardType.Item } reward, ..]
            ? reward
            : null;

    private void UpdateInfos()
    {
        var (boxes, strip, grid) = TheDailyRewardAsset;
        foreach (var (day, box) in grid.Transform.Children.Index())
        {
            box.SceneObject.Name = day == Today ? TodayBoxName : OtherBoxName;
        }

        // Has to follow the renaming: rebinding looks objects up by name, and done earlier it
        // would tie the animation to the box that last bore today's name.
        RootAnimator?.Rebind();
        // One cell and one gap to the left per day passed: with cells 180 wide, gaps of 20 and
        // Today at 3, X becomes -600.
        strip.AnchoredPosition = strip.AnchoredPosition with { X = -(grid.Spacing.X + grid.CellSize.X) * Today };
        foreach (var (day, box) in boxes.Index())
        {
            ShowDay(box, day);
        }
    }

    private void ShowDay(DailyRewardItemAsset box, int day)
    {
        // Today's box is drawn open before the grant: with Today at 2, days 0 to 2 show their
        // rewards and day 3 onwards stays closed.
        var isOpen = day <= Today;
        box.DayTextLoc.ForceKeyChangeWithFormat(DayLocKey, day + 1);
        box.TodayTrans.SceneObject.SetActive(false);
        box.BoxTrans.SceneObject.SetActive(!isOpen);
        box.GetTrans.SceneObject.SetActive(isOpen);
        box.RewardIcon.SceneObject.SetActive(isOpen);
        box.RewardQuantityLoc.SceneObject.SetActive(isOpen);
        // IconOf gives null for gold, hence the fallback. A day without a usable reward keeps the
        // icon and text it had.
        if (RewardOf(day) is { } reward)
        {
            box.RewardIcon.Sprite = Rewards.IconOf(reward.TheRewardType, reward.RewardID) ?? GoldIcon;
            box.RewardQuantityLoc.ForceKeyChangeWithFormat(QuantityLocKey, reward.Quantity);
        }
    }

    private void Grant()
    {
        ApplicationManager.Instance.LastSelectedObject = RewardBeginPoint.SceneObject;
        if (RewardOf(Today) is { } reward)
        {
            Rewards.Deliver(reward);
        }
        else
        {
            // The same sound as Deliver plays, so a day without a reward still sounds claimed, and
            // it is used up like the others.
            SoundManager.Instance?.PlaySFX(Constant.AudID_Buy);
        }

        var service = UserData.Instance.Service;
        // Must come after the delivery, because RewardOf was asked for Today. Day 6 gives (6 + 1)
        // % 7 = 0, which starts the cycle over.
        service.DailyRewardDay = (Today + 1) % DaysInCycle;
        // Midnight, not the moment of claiming: IsDue's strict comparison then stays false for the
        // rest of this local day and turns true at the next midnight.
        service.DailyRewardDayResetTimeStamp = Time.LocalClock.Date.Ticks;
        UserData.Instance.PropertyChanged();
    }

    /// <summary>The days' boxes in their grid, and the strip that moves today's to the middle.</summary>
    public sealed record DailyRewardAsset(
        DailyRewardItemAsset[] DailyRewardItemAssets, UIRect GridGroupParentRTTrans, GridLayout GridGroup);

    /// <summary>One day: a closed box, or its reward with the mark that it was opened.</summary>
    public sealed record DailyRewardItemAsset(
        Transform TodayTrans,
        Transform BoxTrans,
        Transform GetTrans,
        Image RewardIcon,
        LocalizeText DayTextLoc,
        LocalizeText RewardQuantityLoc);
}
