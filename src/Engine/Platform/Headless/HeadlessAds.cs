namespace Engine.Platform;

/// <summary>An ad network whose ads load at once and end as <see cref="Outcome"/> says.</summary>
public sealed class HeadlessAds : IAdNetwork
{
    private IRewardedAdListener? _showing;

    /// <summary>Whether the next load succeeds. An ad that is already loaded stays loaded.</summary>
    public bool HasAds { get; set; } = true;

    public AdOutcome Outcome { get; set; } = AdOutcome.Watched;

    public int ShownCount { get; private set; }

    public int LoadCount { get; private set; }

    /// <summary>Starts the network for a new run of the game. An ad that the last run left open closed with it.</summary>
    public void Initialize(Action<IReadOnlyList<AdAdapterStatus>> onComplete)
    {
        _showing = null;
        onComplete([new("Headless", IsReady: true)]);
    }

    public void LoadRewarded(string unitId, AdRequest request, IRewardedAdListener listener)
    {
        LoadCount++;
        if (HasAds)
        {
            listener.OnLoaded(new Ad(this, listener));
        }
        else
        {
            listener.OnFailedToLoad();
        }
    }

    /// <summary>Ends an ad that <see cref="AdOutcome.StaysOpen"/>.</summary>
    public void Close(bool rewarded)
    {
        var listener = _showing ?? throw new InvalidOperationException("No ad is showing.");
        _showing = null;
        if (rewarded)
        {
            listener.OnRewardEarned();
        }

        listener.OnClosed();
    }

    private void Show(IRewardedAdListener listener)
    {
        if (Outcome == AdOutcome.FailsToShow)
        {
            listener.OnFailedToShow();
            return;
        }

        ShownCount++;
        _showing = listener;
        listener.OnOpening();
        if (Outcome != AdOutcome.StaysOpen)
        {
            Close(rewarded: Outcome == AdOutcome.Watched);
        }
    }

    private sealed class Ad(HeadlessAds network, IRewardedAdListener listener) : IRewardedAd
    {
        public void Show() => network.Show(listener);
    }
}
