namespace RicochetSpire.Flow;

// The kinds of trigger and their pools. H is a row, V a column, P both, X the diagonals and C a blast.
public sealed partial class SceneInstanceManager
{
    /// <summary>Every kind of trigger, each with the pool of its template, as the templates hand them over.</summary>
    public required IReadOnlyDictionary<TriggerKind, ObjectPool> TriggerPools { get; init; }

    /// <summary>The kinds by number. Two kinds of one number fail at the first look-up.</summary>
    public IReadOnlyDictionary<int, TriggerKind> TriggerKindDict => field ??= TriggerPools.Keys.ToDictionary(kind => kind.Id);

    public ObjectPool TriggerBlockLaserHPool => TriggerPoolOf(ActorTrigger.TypeBlockLaserH);

    public ObjectPool TriggerBlockLaserVPool => TriggerPoolOf(ActorTrigger.TypeBlockLaserV);

    public ObjectPool TriggerBlockLaserPPool => TriggerPoolOf(ActorTrigger.TypeBlockLaserP);

    public ObjectPool TriggerBlockLaserXPool => TriggerPoolOf(ActorTrigger.TypeBlockLaserX);

    public ObjectPool TriggerBlockLaserCPool => TriggerPoolOf(ActorTrigger.TypeBlockLaserC);

    public ObjectPool TriggerItemCannonPool => TriggerPoolOf(ActorTrigger.TypeItemCannon);

    public ObjectPool TriggerItemHammerPool => TriggerPoolOf(ActorTrigger.TypeItemHammer);

    public ObjectPool TriggerLaserHPool => TriggerPoolOf(ActorTrigger.TypeLaserH);

    public ObjectPool TriggerLaserVPool => TriggerPoolOf(ActorTrigger.TypeLaserV);

    public ObjectPool TriggerLaserPPool => TriggerPoolOf(ActorTrigger.TypeLaserP);

    public ObjectPool TriggerLaserXPool => TriggerPoolOf(ActorTrigger.TypeLaserX);

    public ObjectPool TriggerLaserCPool => TriggerPoolOf(ActorTrigger.TypeLaserC);

    public ObjectPool TriggerLightningPool => TriggerPoolOf(ActorTrigger.TypeHitLightning);

    public ObjectPool TriggerLinkPool => TriggerPoolOf(ActorTrigger.TypeLink);

    /// <summary>The kind of a number, which fails loudly for a number that no kind has.</summary>
    public TriggerKind TriggerKindOf(int id) => TriggerKindDict.GetValueOrDefault(id)
        ?? throw new InvalidDataException($"No kind of trigger has the number {id}.");

    private ObjectPool TriggerPoolOf(int id) => TriggerPools[TriggerKindOf(id)];
}
