namespace RicochetSpire.World;

/// <summary>The ids of the objects that one object is linked to, by feature key.</summary>
public sealed class FeatureLinks
{
    public static readonly FeatureLinks None = new([], []);

    private readonly Dictionary<string, int[]> _ids = [];
    private readonly HashSet<string> _keys = [];

    // A loop rather than a query over pairs of texts and numbers, which is compiled when the first stage opens, in its first frame.
    public FeatureLinks(IReadOnlyList<string> keys, IReadOnlyList<int> values)
    {
        var count = Math.Min(keys.Count, values.Count);
        for (var i = 0; i < count; i++)
        {
            _ids[keys[i]] = _ids.TryGetValue(keys[i], out var ids) ? [.. ids, values[i]] : [values[i]];
            _keys.Add(keys[i]);
        }
    }

    /// <summary>The features present.</summary>
    public IReadOnlySet<string> Keys => _keys;

    /// <summary>The ids under a key, in the map's order; none when the object lacks the feature.</summary>
    public int[] this[string key] => _ids.GetValueOrDefault(key, []);
}
