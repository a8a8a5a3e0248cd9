namespace RicochetSpire.World;

/// <summary>Numbers that the running stage remembers under a name.</summary>
public sealed class WorldProperty(string key)
{
    public string Key { get; } = key;

    public List<int> IntList { get; } = [];
}
