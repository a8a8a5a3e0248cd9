namespace RicochetSpire.World;

/// <summary>What a trigger tells the blocks that it hits.</summary>
/// <param name="OwnerObjectID">The device that fired it, which it never hits.</param>
/// <param name="TheAttributeType">The colour of the block that made it; a coloured trigger spares other colours.</param>
/// <param name="BlockDataIndex">
/// The block record that made it: one without behaviours makes a beam that spares no colour. -1 for none.
/// </param>
/// <param name="LinkTarget">The ids of the blocks that a chain lightning strikes.</param>
public readonly record struct TriggerInfo(
    int TriggerTypeInt,
    int OwnerObjectID = TriggerInfo.NoOwner,
    AttributeType TheAttributeType = AttributeType.None,
    int BlockDataIndex = TriggerInfo.NoBlockData,
    List<int>? LinkTarget = null)
{
    public const int NoOwner = -1;
    public const int NoBlockData = -1;

    /// <summary>A block's laser or link: it goes off a moment after the block has broken, and lasts.</summary>
    public bool IsDelayed =>
        TriggerTypeInt is (>= ActorTrigger.TypeBlockLaserH and <= ActorTrigger.TypeBlockLaserC) or ActorTrigger.TypeLink;

    public bool IsItem => TriggerTypeInt is ActorTrigger.TypeItemCannon or ActorTrigger.TypeItemHammer;

    /// <summary>It destroys what it hits, where the others take one hit point.</summary>
    public bool IsLethal => IsDelayed || IsItem;

    /// <summary>A device fires it whenever a ball touches the device.</summary>
    public bool IsFromDevice =>
        TriggerTypeInt is (>= ActorTrigger.TypeLaserH and <= ActorTrigger.TypeLaserC) or ActorTrigger.TypeHitLightning;
}
