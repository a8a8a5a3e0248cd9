namespace RicochetSpire.Templates;

/// <summary>
/// Every kind of trigger, one record each. A new kind is a row here and its look; a block fires it when its row of the block
/// table names its number.
/// </summary>
internal static class TriggerKinds
{
    public static IReadOnlyList<TriggerKind> All =>
    [
        OfBlock(ActorTrigger.TypeBlockLaserH, Lasers.BlockLaserH),
        OfBlock(ActorTrigger.TypeBlockLaserV, Lasers.BlockLaserV),
        OfBlock(ActorTrigger.TypeBlockLaserP, Lasers.BlockLaserP),
        OfBlock(ActorTrigger.TypeBlockLaserX, Lasers.BlockLaserX),
        OfBlock(ActorTrigger.TypeBlockLaserC, Lasers.BlockLaserC),
        OfItem(ActorTrigger.TypeItemCannon, Weapons.ItemCannon),
        OfItem(ActorTrigger.TypeItemHammer, Weapons.ItemHammer),
        OfDevice(ActorTrigger.TypeLaserH, Lasers.LaserH),
        OfDevice(ActorTrigger.TypeLaserV, Lasers.LaserV),
        OfDevice(ActorTrigger.TypeLaserP, Lasers.LaserP),
        OfDevice(ActorTrigger.TypeLaserX, Lasers.LaserX),
        OfDevice(ActorTrigger.TypeLaserC, Lasers.LaserC),
        OfDevice(ActorTrigger.TypeHitLightning, Lasers.HitLightning),
        OfBlock(ActorTrigger.TypeLink, Lasers.Link),
    ];

    /// <summary>Made by a block as it breaks: it waits, then destroys.</summary>
    private static TriggerKind OfBlock(int id, Template look) =>
        new(id, IsDelayed: true, IsLethal: true, IsFromDevice: false, look);

    /// <summary>An item's weapon: it destroys when its animation strikes.</summary>
    private static TriggerKind OfItem(int id, Template look) =>
        new(id, IsDelayed: false, IsLethal: true, IsFromDevice: false, look);

    /// <summary>Fired by a device that a ball touches: it strikes at once, for one hit point.</summary>
    private static TriggerKind OfDevice(int id, Template look) =>
        new(id, IsDelayed: false, IsLethal: false, IsFromDevice: true, look);
}
