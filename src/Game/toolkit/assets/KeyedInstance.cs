namespace Net.Quillon.Asset;

/// <summary>Instantiates one template by key and owns the object: unloading destroys it.</summary>
public sealed class KeyedInstance : KeyedLoader<SceneObject>
{
    public SceneObject? Instance => Handle?.Result;

    /// <summary>Creates the object under a parent. A failure is logged and reported to <paramref name="onFailed"/>.</summary>
    public void LoadAsync(string assetKey, Transform parent, Action<SceneObject> onLoaded, Action? onFailed = null) =>
        Request(assetKey, assets => assets.Instantiate(assetKey, parent), handle =>
        {
            if (handle.Result is { } instance)
            {
                onLoaded(instance);
                return;
            }

            Log.Error($"[KeyAsset] Fail to load '{AssetKey}'\n{handle.Status}\n{handle.Failure}");
            onFailed?.Invoke();
        });
}
