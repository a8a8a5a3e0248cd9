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

    /// <summary>The asset, once it is made; a load that fails or is released has none.</summary>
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
        if (Build())
        {
            Finish();
        }
    }

    /// <summary>Makes the asset, and reports a failure; a load that finishes later reports its success then.</summary>
    internal bool Build()
    {
        if (Status != AssetStatus.Loading)
        {
            return false;
        }

        try
        {
            Result = _load();
            return true;
        }
        catch (Exception exception)
        {
            (Failure, Status) = (exception, AssetStatus.Failed);
            Completed?.Invoke(this);
            return false;
        }
    }

    /// <summary>Completes a load that was built, unless it was released meanwhile.</summary>
    internal void Finish(Action<T>? finish = null)
    {
        if (Status != AssetStatus.Loading)
        {
            return;
        }

        finish?.Invoke(Result!);
        Status = AssetStatus.Succeeded;
        Completed?.Invoke(this);
    }
}
