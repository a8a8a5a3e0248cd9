namespace Net.Quillon.Service;

/// <summary>Starts the ad network and keeps an ad loaded in every rewarded slot, loading one at a time.</summary>
public sealed class ADManager : Component
{
    public ADManager() => TheRewardVideoAdStructs = [.. RewardVideoAdLoadQueue.Select(id => new RewardVideoAdStruct(id, this))];

    public static ADManager Instance => ServiceHost<ADManager>.Instance;

    public IReadOnlyList<RewardVideoAdStruct> TheRewardVideoAdStructs { get; }

    /// <summary>The slot of every reward that the game offers. Screens show it through <see cref="RewardedAds"/>.</summary>
    public RewardVideoAdStruct Rewarded => TheRewardVideoAdStructs[(int)RewardVideoAdStructType.KZP_AOS_FIRST_RW];

    /// <summary>The slots that wait for an ad.</summary>
    internal Queue<RewardVideoAdStructType> RewardVideoAdLoadQueue { get; } = new(Enum.GetValues<RewardVideoAdStructType>());

    private bool IsCompleteInit { get; set; }

    private int LoadingCount { get; set; }

    public static void Init() => _ = Instance;

    internal void SetLoading() => LoadingCount++;

    internal void SetUnload() => LoadingCount--;

    protected override void OnWake()
    {
        var game = SceneObject.Game;
        game.Platform.Ads.Initialize(adapters => game.MainThread.Post(() => OnNetworkStarted(adapters)));
    }

    protected override void OnFrame()
    {
        if (IsCompleteInit && IsLoadAllow() && RewardVideoAdLoadQueue.TryDequeue(out var id))
        {
            TheRewardVideoAdStructs[(int)id].RequestAd();
        }
    }

    private bool IsLoadAllow() => LoadingCount <= 0;

    private void OnNetworkStarted(IReadOnlyList<AdAdapterStatus> adapters)
    {
        foreach (var (name, isReady, description) in adapters)
        {
            Log.Info(isReady ? $"Adapter: {name} is initialized." : $"Adapter: {name} not ready.\n{description}");
        }

        IsCompleteInit = true;
    }
}
