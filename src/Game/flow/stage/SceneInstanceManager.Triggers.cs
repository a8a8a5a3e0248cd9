namespace RicochetSpire.Flow;

// The pool of each trigger type. H is a row, V a column, P both, X the diagonals and C a blast.
public sealed partial class SceneInstanceManager
{
    public required ObjectPool TriggerBlockLaserHPool { get; init; }

    public required ObjectPool TriggerBlockLaserVPool { get; init; }

    public required ObjectPool TriggerBlockLaserPPool { get; init; }

    public required ObjectPool TriggerBlockLaserXPool { get; init; }

    public required ObjectPool TriggerBlockLaserCPool { get; init; }

    public required ObjectPool TriggerItemCannonPool { get; init; }

    public required ObjectPool TriggerItemHammerPool { get; init; }

    public required ObjectPool TriggerLaserHPool { get; init; }

    public required ObjectPool TriggerLaserVPool { get; init; }

    public required ObjectPool TriggerLaserPPool { get; init; }

    public required ObjectPool TriggerLaserXPool { get; init; }

    public required ObjectPool TriggerLaserCPool { get; init; }

    public required ObjectPool TriggerLightningPool { get; init; }

    public required ObjectPool TriggerLinkPool { get; init; }
}
