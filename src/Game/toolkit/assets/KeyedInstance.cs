namespace Net.Quillon.Asset;

/// <summary>Instantiates one template by key and owns the object: unloading destroys it.</summary>
public sealed class KeyedInstance : KeyedLoader<SceneObject>
{
    public SceneObject? Instance => Handle?.Result;

    /// <summary>Creates the object under a parent. A failure is logged and reported to <paramref name="onFailed"/>.</summary>
    /// <param name="isAwake">False to leave the object inactive, and its components asleep, until the caller activates it.</param>
    public void LoadAsync(
        string assetKey, Transform parent, Action<SceneObject> onLoaded, Action? onFailed = null, bool isAwake = true) =>
        Request(assetKey, assets => isAwake ? assets.Instantiate(assetKey, parent) : assets.InstantiateInactive(assetKey, parent), handle =>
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
