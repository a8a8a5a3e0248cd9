namespace RicochetSpire.World;

/// <summary>Numbers that the running stage remembers under a name.</summary>
public sealed class WorldProperty
{
    public List<int> IntList { get; } = [];
}
