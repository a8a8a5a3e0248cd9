namespace Net.Quillon.Asset;

/// <summary>Loads every asset of a type under one key.</summary>
public sealed class KeyedAssetList<T> : KeyedLoader<IReadOnlyList<T>>
{
    /// <summary>Calls back with the handle, whether the load succeeded or not.</summary>
    public void LoadAsync(string assetKey, Action<AssetHandle<IReadOnlyList<T>>> onCompleted) =>
        Request(assetKey, assets => assets.LoadAll<T>(assetKey), onCompleted);

    // Its one callback takes the handle, which tells of a failure.
    private protected override void LogFailure(AssetHandle<IReadOnlyList<T>> handle) { }
}
