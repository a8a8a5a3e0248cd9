namespace Net.Quillon.Runtime;

/// <summary>What every panel and popup can do.</summary>
public interface UIWindow
{
    Animator? RootAnimator { get; }

    /// <summary>The scaled game time of the last <see cref="Open"/>; 0 before the first.</summary>
    double OpenedTime { get; }

    /// <summary>One-time set-up, when the window's object wakes.</summary>
    void OnCreate();

    void Open();

    /// <summary>Returns whether the window is closed now.</summary>
    bool Close();

    /// <summary>The world point at which flying rewards of a type land.</summary>
    Vector2 GetRewardTargetPos(ShopRewardType rewardType);
}
