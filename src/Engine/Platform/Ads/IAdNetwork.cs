namespace Engine.Platform;

/// <summary>A source of rewarded ads. It may report on any thread.</summary>
public interface IAdNetwork
{
    /// <summary>Starts the network, which then says how each of its sources of ads is doing.</summary>
    void Initialize(Action<IReadOnlyList<AdAdapterStatus>> onComplete);

    /// <summary>Asks for one ad. The listener hears everything that becomes of it.</summary>
    void LoadRewarded(string unitId, AdRequest request, IRewardedAdListener listener);
}
