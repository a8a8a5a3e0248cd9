namespace Engine.Assets;

/// <summary>What each asset key stands for: something registered here, or else the bytes of the file "key.bytes".</summary>
public sealed class AssetCatalog(ContentFolder content)
{
    private readonly Dictionary<string, Func<object>> _assets = [];

    public ContentFolder Content => content;

    /// <summary>Registers how an asset, or a collection of assets, is made; a later call for the same key wins.</summary>
    public void Set(string key, Func<object> create) => _assets[key] = create;

    /// <summary>Whether something is registered under the key; files do not count.</summary>
    public bool Has(string key) => _assets.ContainsKey(key);

    /// <summary>Makes the asset now. Throws when the key is unknown, unreadable or of another type.</summary>
    public T Get<T>(string key)
        where T : class
    {
        var asset = _assets.TryGetValue(key, out var create) ? create()
            : typeof(T) == typeof(byte[]) ? content.ReadBytes(key + ".bytes")
            : throw new KeyNotFoundException($"No asset has the key '{key}'.");
        return asset as T ?? throw new InvalidCastException($"The asset '{key}' is no {typeof(T).Name}.");
    }
}
