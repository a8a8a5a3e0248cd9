namespace Engine.Assets;

/// <summary>
/// A game's loads by key. Each completes at the start of the next frame, in request order, so that runs repeat exactly.
/// A request never throws: what goes wrong is the handle's failure.
/// </summary>
public sealed class AssetSystem
{
    private readonly Queue<Action> _pending = new();

    internal AssetSystem(AssetCatalog catalog) => Catalog = catalog;

    public AssetCatalog Catalog { get; }

    /// <summary>Loads the asset under the key; a <see cref="Scene"/> is loaded as <see cref="LoadScene"/> loads it.</summary>
    public AssetHandle<T> Load<T>(string key)
        where T : class => typeof(T) == typeof(Scene) ? (AssetHandle<T>)(object)LoadScene(key) : Request(() => Catalog.Get<T>(key));

    /// <summary>Loads every asset of a type from the collection under the key.</summary>
    public AssetHandle<IReadOnlyList<T>> LoadAll<T>(string key) =>
        Request<IReadOnlyList<T>>(() => [.. Catalog.Get<IEnumerable<object>>(key).OfType<T>()]);

    public AssetHandle<SceneObject> Instantiate(string key, Transform? parent) =>
        Request(() => Catalog.Get<Template>(key).Instantiate(parent), static instance => instance.Destroy());

    /// <summary>
    /// Builds the object at the start of the next frame, and wakes it and completes the load at the start of the one after, so
    /// that the work of building it and of what it does on waking fall in different frames.
    /// </summary>
    public AssetHandle<SceneObject> InstantiateOverTwoFrames(string key, Transform parent)
    {
        var handle = new AssetHandle<SceneObject>(
            () => Catalog.Get<Template>(key).InstantiateInactive(parent), static instance => instance.Destroy());
        _pending.Enqueue(() =>
        {
            if (handle.Build())
            {
                _pending.Enqueue(() => handle.Finish(static instance => instance.SetActive(true)));
            }
        });
        return handle;
    }

    /// <summary>Loads a scene beside the others, without activating it.</summary>
    public AssetHandle<Scene> LoadScene(string key) =>
        Request(() => Catalog.Get<SceneTemplate>(key).Load(), static scene => scene.Unload());

    internal void CompleteLoads()
    {
        for (var left = _pending.Count; left > 0; left--)
        {
            Log.Guard(_pending.Dequeue());
        }
    }

    private AssetHandle<T> Request<T>(Func<T> load, Action<T>? release = null)
        where T : class
    {
        var handle = new AssetHandle<T>(load, release);
        _pending.Enqueue(handle.Complete);
        return handle;
    }
}
