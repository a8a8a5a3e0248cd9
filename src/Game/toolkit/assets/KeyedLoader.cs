namespace Net.Quillon.Asset;

/// <summary>
/// What the keyed loaders share: one handle, one load at a time, and the previous result released before the next load.
/// </summary>
public abstract class KeyedLoader<T>
    where T : class
{
    private Action<AssetHandle<T>>? _onLoadCompleted;

    /// <summary>A load is running.</summary>
    public bool IsLoadStart => Handle?.Status == AssetStatus.Loading;

    /// <summary>The last load has finished, well or not.</summary>
    public bool IsLoadCompleted { get; private set; }

    public string AssetKey { get; private set; } = "";

    public AssetHandle<T>? Handle { get; private set; }

    /// <summary>Releases what was loaded. A load that is still running never calls back.</summary>
    public void Unload() => Handle?.Release();

    /// <summary>While a load is running, a further request only replaces its callback.</summary>
    protected void Request(string assetKey, Func<AssetSystem, AssetHandle<T>> start, Action<AssetHandle<T>> onCompleted)
    {
        if (!IsLoadStart)
        {
            Unload();
            IsLoadCompleted = false;
            AssetKey = assetKey;
            Handle = start(RunningGame.Current.Assets);
            Handle.Completed += OnCompleted;
        }

        _onLoadCompleted = onCompleted;
    }

    private void OnCompleted(AssetHandle<T> handle)
    {
        IsLoadCompleted = true;
        _onLoadCompleted?.Invoke(handle);
    }
}
