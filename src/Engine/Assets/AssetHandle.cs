namespace Engine.Assets;

/// <summary>One load by key and, once it has completed, what it loaded.</summary>
public sealed class AssetHandle<T>
    where T : class
{
    private readonly Func<T> _load;
    private readonly Action<T>? _release;

    internal AssetHandle(Func<T> load, Action<T>? release)
    {
        _load = load;
        _release = release;
    }

    /// <summary>Raised on a later frame, on success and on failure, but never for a load that was released.</summary>
    public event Action<AssetHandle<T>>? Completed;

    public AssetStatus Status { get; private set; }

    /// <summary>The asset, while the status is <see cref="AssetStatus.Succeeded"/>.</summary>
    public T? Result { get; private set; }

    public Exception? Failure { get; private set; }

    /// <summary>Abandons a running load or lets go of its result; an instantiated object is destroyed.</summary>
    public void Release()
    {
        var result = Result;
        (Status, Result) = (AssetStatus.Released, null);
        if (result is not null)
        {
            _release?.Invoke(result);
        }
    }

    internal void Complete()
    {
        if (Status != AssetStatus.Loading)
        {
            return;
        }

        try
        {
            (Result, Status) = (_load(), AssetStatus.Succeeded);
        }
        catch (Exception exception)
        {
            (Failure, Status) = (exception, AssetStatus.Failed);
        }

        Completed?.Invoke(this);
    }
}
