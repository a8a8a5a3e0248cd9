namespace Net.Quillon.Service;

/// <summary>Starts the ad network and keeps an ad loaded in every rewarded slot, loading one at a time.</summary>
public sealed class ADManager : Component
{
    public ADManager() => TheRewardVideoAdStructs = [.. Enum.GetValues<RewardVideoAdStructType>().Select(id => new RewardVideoAdStruct(id, this))];

    public static ADManager Instance => ServiceHost<ADManager>.Instance;

    public IReadOnlyList<RewardVideoAdStruct> TheRewardVideoAdStructs { get; }

    /// <summary>The slot of every reward that the game offers. Screens show it through <see cref="RewardedAds"/>.</summary>
    public RewardVideoAdStruct Rewarded => TheRewardVideoAdStructs[(int)RewardVideoAdStructType.KZP_AOS_FIRST_RW];

    /// <summary>The slots that wait for an ad; each slot joins it once the network has started.</summary>
    internal Queue<RewardVideoAdStructType> RewardVideoAdLoadQueue { get; } = new();

    /// <summary>The network has been started; it is started once in a run.</summary>
    public bool IsInit { get; private set; }

    private bool IsCompleteInit { get; set; }

    private int LoadingCount { get; set; }

    public static void Init() => _ = Instance;

    public static AdRequest CreateAdRequest() => new();

    internal void SetLoading() => LoadingCount++;

    internal void SetUnload() => LoadingCount--;

    internal bool IsLoadAllow() => LoadingCount <= 0;

    protected override void OnEnabled()
    {
        if (IsInit)
        {
            return;
        }

        IsInit = true;
        IsCompleteInit = false;
        var game = SceneObject.Game;
        game.Platform.Ads.Initialize(adapters => game.MainThread.Post(() => OnNetworkStarted(adapters)));
        ApplicationManager.Instance.WhileCall(_ => !IsCompleteInit, QueueEverySlot);
    }

    // The request loop: at most one load is in flight, and a slot that is back in the queue is asked for at the next frame.
    protected override void OnFrame()
    {
        if (IsLoadAllow() && RewardVideoAdLoadQueue.TryDequeue(out var id))
        {
            TheRewardVideoAdStructs[(int)id].RequestAd();
        }
    }

    private void OnNetworkStarted(IReadOnlyList<AdAdapterStatus> adapters)
    {
        foreach (var (name, isReady, description) in adapters)
        {
            Log.Info(isReady ? $"Adapter: {name} is initialized." : $"Adapter: {name} not ready.\n{description}");
        }

        IsCompleteInit = true;
    }

    private void QueueEverySlot()
    {
        foreach (var slot in TheRewardVideoAdStructs)
        {
            RewardVideoAdLoadQueue.Enqueue(slot.StructID);
        }
    }
}
