namespace RicochetSpire.World;

/// <summary>
/// One kind of trigger: the number that the block table and the code call it by, how its collider lives, what it does to
/// the blocks it hits, and its look. The templates hand every kind over to the scene registry, which makes a pool of each.
/// </summary>
/// <param name="Id">The number of <see cref="TriggerInfo.TriggerTypeInt"/> and of a block record's trigger.</param>
/// <param name="IsDelayed">It goes off a moment after it was made, and its collider then stays live: a block's laser or link.</param>
/// <param name="IsLethal">It destroys what it hits, where the others take one hit point.</param>
/// <param name="IsFromDevice">A device fires it whenever a ball touches the device.</param>
/// <param name="Template">What the pool of the kind spawns.</param>
public sealed record TriggerKind(int Id, bool IsDelayed, bool IsLethal, bool IsFromDevice, Template Template)
{
    /// <summary>A lethal kind that does not wait opens its collider on its animation's event: the items' weapons.</summary>
    public bool IsItem => IsLethal && !IsDelayed;
}
