namespace Net.Quillon.Service;

/// <summary>How a button offers a reward for an ad. When no ad is ready nothing happens, and the answer is false.</summary>
public static class RewardedAds
{
    private const string ClickStatistic = "AD_Reward_Total_Click";

    private static RewardVideoAdStruct Slot => ADManager.Instance.Rewarded;

    /// <param name="onClosed">Is told once, when the ad is over, whether the reward was earned.</param>
    public static bool Show(Action<bool> onClosed)
    {
        // The ad stays showable until it closes, and a second showing of it would be answered twice.
        if (!Slot.IsShowable || Slot.IsShowing)
        {
            return false;
        }

        Slot.OnRewardVideoAdClose = isRewarded =>
        {
            Slot.OnRewardVideoAdClose = null;
            onClosed(isRewarded);
        };
        Slot.Show();
        return true;
    }

    /// <summary>Like <see cref="Show"/>, and counts towards the milestones whether or not the ad is then watched.</summary>
    public static bool ShowCounted(Action<bool> onClosed)
    {
        if (Slot.IsShowable && !Slot.IsShowing)
        {
            Milestones.LogAdClick(UserData.Instance.Service.AccmulateStatistics(ClickStatistic, 1));
            UserData.Instance.PropertyChanged();
        }

        return Show(onClosed);
    }
}
