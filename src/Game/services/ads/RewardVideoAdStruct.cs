namespace Net.Quillon.Service;

/// <summary>
/// A slot for one rewarded ad. The network reports on its own thread, so each report is posted to the game's: the slot's state
/// is never touched from anywhere else.
/// </summary>
public sealed class RewardVideoAdStruct(RunningGame game) : IRewardedAdListener
{
    private IRewardedAd? _ad;
    private bool _isRequesting;
    private bool _rewardSuccess;

    public bool IsShowable => _ad is not null;

    /// <summary>True from <see cref="Show"/> until the closing has been answered.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Is told once for each <see cref="Show"/> whether the reward was earned.</summary>
    public Action<bool>? OnRewardVideoAdClose { get; set; }

    internal bool NeedsAd => !IsShowable && !IsShowing && !_isRequesting;

    public void Show()
    {
        if (_ad is not { } ad)
        {
            game.MainThread.Post(() => OnRewardVideoAdClose?.Invoke(false));
            return;
        }

        (_ad, IsShowing) = (null, true);
        ad.Show();
    }

    void IRewardedAdListener.OnLoaded(IRewardedAd ad) => game.MainThread.Post(() => (_ad, _isRequesting) = (ad, false));

    void IRewardedAdListener.OnFailedToLoad() => game.MainThread.Post(() => _isRequesting = false);

    // Not posted: the game has no frames while the ad is up.
    void IRewardedAdListener.OnOpening() => game.Platform.Sounds.PauseAll();

    void IRewardedAdListener.OnRewardEarned() => game.MainThread.Post(() => _rewardSuccess = true);

    void IRewardedAdListener.OnClosed() => game.MainThread.Post(Close);

    // Answered like an ad that was closed early, or the screen that asked would wait for ever.
    void IRewardedAdListener.OnFailedToShow() => game.MainThread.Post(Close);

    internal void RequestAd()
    {
        _isRequesting = true;
        game.Platform.Ads.LoadRewarded(game.Platform.Settings.AdUnitId, this);
    }

    private void Close()
    {
        if (UserData.Instance.IsSFX)
        {
            game.Platform.Sounds.ResumeAll();
        }

        try
        {
            OnRewardVideoAdClose?.Invoke(_rewardSuccess);
        }
        finally
        {
            (IsShowing, _rewardSuccess) = (false, false);
        }
    }
}
