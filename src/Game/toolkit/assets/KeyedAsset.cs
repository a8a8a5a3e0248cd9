namespace Net.Quillon.Asset;

/// <summary>Loads one asset by key.</summary>
public sealed class KeyedAsset<T> : KeyedLoader<T>
    where T : class
{
    /// <summary>Calls back with the asset. A failure is logged and never calls back.</summary>
    public void LoadAsync(string assetKey, Action<T> onLoaded) => Request(assetKey, assets => assets.Load<T>(assetKey), onLoaded);

    /// <summary>Calls back with the handle, whether the load succeeded or not.</summary>
    public void LoadAsync(string assetKey, Action<AssetHandle<T>> onCompleted) =>
        Request(assetKey, assets => assets.Load<T>(assetKey), onCompleted);

    private protected override void LogFailure(AssetHandle<T> handle) => Log.Error("[KeyAsset] Fail to load '" + AssetKey + "'");
}
