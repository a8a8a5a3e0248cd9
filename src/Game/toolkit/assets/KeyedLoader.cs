namespace Net.Quillon.Asset;

/// <summary>
/// What the keyed loaders share: one handle, one load at a time, and the previous result released before the next load.
/// </summary>
public abstract class KeyedLoader<T>
    where T : class
{
    private Action<T>? _onLoadCompleted;
    private Action<AssetHandle<T>>? _onLoadCompletedWithHandler;

    /// <summary>A load is running; one that was released is not.</summary>
    public bool IsLoadStart => Handle?.Status == AssetStatus.Loading;

    /// <summary>The last load has finished, well or not.</summary>
    public bool IsLoadCompleted { get; private set; }

    /// <summary>The key of the last request, none before the first.</summary>
    public string? AssetKey { get; private protected set; }

    public AssetHandle<T>? Handle { get; private set; }

    /// <summary>Releases what was loaded. A load that is still running never calls back.</summary>
    public void Unload() => Handle?.Release();

    /// <summary>While a load is running, a further request only replaces the callback.</summary>
    protected void Request(string assetKey, Func<AssetSystem, AssetHandle<T>> start, Action<T> onLoaded)
    {
        Start(assetKey, start);
        _onLoadCompleted = onLoaded;
    }

    /// <inheritdoc cref="Request(string, Func{AssetSystem, AssetHandle{T}}, Action{T})"/>
    protected void Request(string assetKey, Func<AssetSystem, AssetHandle<T>> start, Action<AssetHandle<T>> onCompleted)
    {
        Start(assetKey, start);
        _onLoadCompletedWithHandler = onCompleted;
    }

    /// <summary>Logs a load that failed and has no callback that takes the handle.</summary>
    private protected abstract void LogFailure(AssetHandle<T> handle);

    private void Start(string assetKey, Func<AssetSystem, AssetHandle<T>> start)
    {
        if (IsLoadStart)
        {
            return;
        }

        IsLoadCompleted = false;
        Unload();
        (_onLoadCompleted, _onLoadCompletedWithHandler) = (null, null);
        AssetKey = assetKey;
        try
        {
            Handle = start(RunningGame.Current.Assets);
            Handle.Completed += OnCompleted;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void OnCompleted(AssetHandle<T> handle)
    {
        IsLoadCompleted = true;
        if (_onLoadCompletedWithHandler is { } withHandler)
        {
            withHandler(handle);
        }
        else if (handle.Status != AssetStatus.Succeeded)
        {
            LogFailure(handle);
        }
        else
        {
            _onLoadCompleted?.Invoke(handle.Result!);
        }
    }
}
