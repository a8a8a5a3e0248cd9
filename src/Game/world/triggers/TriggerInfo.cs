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

    /// <summary>The kind of <see cref="TriggerTypeInt"/>; a number that no kind has fails here.</summary>
    public TriggerKind Kind => SceneInstanceManager.Instance.TriggerKindOf(TriggerTypeInt);

    /// <inheritdoc cref="TriggerKind.IsDelayed"/>
    public bool IsDelayed => Kind.IsDelayed;

    /// <inheritdoc cref="TriggerKind.IsItem"/>
    public bool IsItem => Kind.IsItem;

    /// <inheritdoc cref="TriggerKind.IsLethal"/>
    public bool IsLethal => Kind.IsLethal;

    /// <inheritdoc cref="TriggerKind.IsFromDevice"/>
    public bool IsFromDevice => Kind.IsFromDevice;
}
