namespace RicochetSpire.World;

/// <summary>The ids of the objects that one object is linked to, by feature key.</summary>
public sealed class FeatureLinks(IEnumerable<string> keys, IEnumerable<int> values)
{
    public static readonly FeatureLinks None = new([], []);

    private readonly Dictionary<string, int[]> _ids = keys.Zip(values)
        .GroupBy(link => link.First, link => link.Second)
        .ToDictionary(links => links.Key, links => links.ToArray());

    /// <summary>The ids under a key, in the map's order; none when the object lacks the feature.</summary>
    public int[] this[string key] => _ids.GetValueOrDefault(key, []);

    public bool Has(string key) => _ids.ContainsKey(key);
}
