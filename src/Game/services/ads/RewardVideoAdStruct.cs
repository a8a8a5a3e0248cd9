namespace Net.Quillon.Service;

/// <summary>
/// A slot for one rewarded ad. The network reports on its own thread, so each report is posted to the game's: the slot's state
/// is never touched from anywhere else.
/// </summary>
public sealed class RewardVideoAdStruct(RewardVideoAdStructType structID, ADManager manager) : IRewardedAdListener
{
    /// <summary>How long a slot waits to ask again after its first failed load. Each failure after it doubles the wait.</summary>
    private const float FirstRetrySeconds = 1;

    private const float LongestRetrySeconds = 60;

    private float _retrySeconds = FirstRetrySeconds;

    public RewardVideoAdStructType StructID { get; } = structID;

    /// <summary>An ad has loaded and has not closed yet.</summary>
    public bool IsShowable { get; private set; }

    /// <summary>True from <see cref="Show"/> until the closing has been answered.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Is told once for each <see cref="Show"/> whether the reward was earned.</summary>
    public Action<bool>? OnRewardVideoAdClose { get; set; }

    /// <summary>A load of this slot has been asked for and has not been answered yet.</summary>
    public bool IsRequesting { get; private set; }

    public ADManager ADManagerInst { get; } = manager;

    private IRewardedAd? TheRewardedAd { get; set; }

    private bool RewardSuccess { get; set; }

    private PlatformServices Platform => ADManagerInst.SceneObject.Game.Platform;

    private string kUnitID => Platform.Settings.AdUnitId;

    public void Show()
    {
        if (TheRewardedAd is not { } ad)
        {
            Post(() => OnRewardVideoAdClose?.Invoke(false));
            return;
        }

        IsShowing = true;
        ad.Show();
    }

    void IRewardedAdListener.OnLoaded(IRewardedAd ad) => Post(() =>
    {
        ADManagerInst.SetUnload();
        (TheRewardedAd, IsRequesting, IsShowable) = (ad, false, true);
        _retrySeconds = FirstRetrySeconds;
    });

    // Asked for again after a wait: a network with nothing to give would otherwise be asked in every frame.
    void IRewardedAdListener.OnFailedToLoad() => Post(() =>
    {
        ADManagerInst.SetUnload();
        (TheRewardedAd, IsRequesting, IsShowable) = (null, false, false);
        ADManagerInst.StartRoutine(QueueForLoadingAfter(_retrySeconds));
        _retrySeconds = Math.Min(2 * _retrySeconds, LongestRetrySeconds);
    });

    // Not posted: the game may have no frames while the ad is up.
    void IRewardedAdListener.OnOpening() => Platform.Sounds.PauseAll();

    void IRewardedAdListener.OnRewardEarned() => Post(() => RewardSuccess = true);

    void IRewardedAdListener.OnClosed() => Post(Close);

    // Answered like an ad that was closed early, or the screen that asked would wait for ever.
    void IRewardedAdListener.OnFailedToShow() => Post(Close);

    /// <summary>Drops the ad that this slot held and asks the network for a new one.</summary>
    internal void RequestAd()
    {
        TheRewardedAd = null;
        Platform.Ads.LoadRewarded(kUnitID, ADManager.CreateAdRequest(), this);
        ADManagerInst.SetLoading();
        IsRequesting = true;
    }

    private void Post(Action action) => ADManagerInst.SceneObject.Game.MainThread.Post(action);

    private void QueueForLoading() => ADManagerInst.RewardVideoAdLoadQueue.Enqueue(StructID);

    private IEnumerator<Wait> QueueForLoadingAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        QueueForLoading();
    }

    private void Close()
    {
        // A network may report both that an ad failed to show and that it closed.
        if (!IsShowing)
        {
            return;
        }

        (TheRewardedAd, IsShowable) = (null, false);
        if (UserData.Instance.IsSFX)
        {
            Platform.Sounds.ResumeAll();
        }

        try
        {
            OnRewardVideoAdClose?.Invoke(RewardSuccess);
        }
        finally
        {
            (IsShowing, RewardSuccess) = (false, false);
            QueueForLoading();
        }
    }
}
