using System.Globalization;

namespace Net.Quillon.Asset;

/// <summary>Instantiates one template by key and owns the object: unloading destroys it.</summary>
public sealed class KeyedInstance : KeyedLoader<SceneObject>
{
    private InstantiationParameters _instantiateParam;

    public KeyedInstance() => AssetKey = "";

    public SceneObject? Instance => Handle?.Result;

    /// <summary>Creates the object. A failure is logged and never calls back.</summary>
    public void LoadAsync(string assetKey, InstantiationParameters instantiateParam, Action<SceneObject> onLoaded)
    {
        _instantiateParam = instantiateParam;
        Request(assetKey, Instantiate, onLoaded);
    }

    /// <summary>Creates the object and calls back with the handle, whether that succeeded or not.</summary>
    public void LoadAsync(string assetKey, InstantiationParameters instantiateParam, Action<AssetHandle<SceneObject>> onCompleted)
    {
        _instantiateParam = instantiateParam;
        Request(assetKey, Instantiate, onCompleted);
    }

    /// <summary>The entry of a failed load, for a caller that takes the handle and so hears of the failure itself.</summary>
    public string FailureText(AssetHandle<SceneObject> handle) => string.Format(
        CultureInfo.InvariantCulture, "[KeyAsset] Fail to load '{0}'\n{1}\n{2}", AssetKey, handle.Status, handle.Failure);

    private protected override void LogFailure(AssetHandle<SceneObject> handle) => Log.Error(FailureText(handle));

    private AssetHandle<SceneObject> Instantiate(AssetSystem assets) => _instantiateParam.IsWokenNextFrame
        ? assets.InstantiateOverTwoFrames(AssetKey!, _instantiateParam.Parent)
        : assets.Instantiate(AssetKey!, _instantiateParam.Parent);
}
