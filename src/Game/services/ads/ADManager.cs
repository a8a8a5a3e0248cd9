namespace Net.Quillon.Service;

/// <summary>Starts the ad network and keeps one rewarded ad loaded.</summary>
public sealed class ADManager : Component
{
    private volatile bool _isCompleteInit;

    public static ADManager Instance => ServiceHost<ADManager>.Instance;

    /// <summary>The one rewarded slot. Screens show it through <see cref="RewardedAds"/>.</summary>
    public RewardVideoAdStruct Rewarded { get; } = new(RunningGame.Current);

    public static void Init() => _ = Instance;

    protected override void OnWake()
    {
        var game = SceneObject.Game;
        game.Platform.Ads.Initialize(adapters =>
        {
            game.MainThread.Post(() => LogAdapters(adapters));
            _isCompleteInit = true;
        });
    }

    protected override void OnFrame()
    {
        if (_isCompleteInit && Rewarded.NeedsAd)
        {
            Rewarded.RequestAd();
        }
    }

    private static void LogAdapters(IReadOnlyList<AdAdapterStatus> adapters)
    {
        foreach (var (name, isReady, description) in adapters)
        {
            Log.Info(isReady ? $"Adapter: {name} is initialized." : $"Adapter: {name} not ready.\n{description}");
        }
    }
}
