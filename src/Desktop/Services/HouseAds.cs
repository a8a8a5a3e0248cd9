using RicochetSpire.Templates;

namespace RicochetSpire.Desktop;

/// <summary>
/// The desktop's ad network: a built-in card that is always ready. Like any network, it reports from another thread.
/// </summary>
internal sealed class HouseAds : IAdNetwork
{
    private Task _reports = Task.CompletedTask;
    private int _shownCount;

    public void Initialize(Action<IReadOnlyList<AdAdapterStatus>> onComplete) =>
        Report(() => onComplete([new AdAdapterStatus(nameof(HouseAds), IsReady: true)]));

    public void LoadRewarded(string unitId, AdRequest request, IRewardedAdListener listener) =>
        Report(() => listener.OnLoaded(new Ad(this, unitId, listener)));

    private void Show(IRewardedAdListener listener)
    {
        var card = CoverScreens.ShowAd(_shownCount++);
        Report(listener.OnOpening);
        card.Closed += () =>
        {
            if (card.IsRewardEarned)
            {
                Report(listener.OnRewardEarned);
            }

            Report(listener.OnClosed);
        };
    }

    // Chained, so that reports keep their order.
    private void Report(Action report) => _reports = _reports.ContinueWith(_ => report(), TaskScheduler.Default);

    private sealed class Ad(HouseAds network, string unitId, IRewardedAdListener listener) : IRewardedAd
    {
        public void Show()
        {
            Log.Info($"Showing a rewarded ad of the unit \"{unitId}\".");
            network.Show(listener);
        }
    }
}
