namespace RicochetSpire.World;

/// <summary>Spawns triggers from their pools, one for each trigger type.</summary>
public sealed class ActorTriggerManager(SceneInstanceManager scene)
{
    private Dictionary<int, ObjectPool> PoolerDict { get; } = new()
    {
        [ActorTrigger.TypeBlockLaserH] = scene.TriggerBlockLaserHPool,
        [ActorTrigger.TypeBlockLaserV] = scene.TriggerBlockLaserVPool,
        [ActorTrigger.TypeBlockLaserP] = scene.TriggerBlockLaserPPool,
        [ActorTrigger.TypeBlockLaserX] = scene.TriggerBlockLaserXPool,
        [ActorTrigger.TypeBlockLaserC] = scene.TriggerBlockLaserCPool,
        [ActorTrigger.TypeItemCannon] = scene.TriggerItemCannonPool,
        [ActorTrigger.TypeItemHammer] = scene.TriggerItemHammerPool,
        [ActorTrigger.TypeLaserH] = scene.TriggerLaserHPool,
        [ActorTrigger.TypeLaserV] = scene.TriggerLaserVPool,
        [ActorTrigger.TypeLaserP] = scene.TriggerLaserPPool,
        [ActorTrigger.TypeLaserX] = scene.TriggerLaserXPool,
        [ActorTrigger.TypeLaserC] = scene.TriggerLaserCPool,
        [ActorTrigger.TypeHitLightning] = scene.TriggerLightningPool,
        [ActorTrigger.TypeLink] = scene.TriggerLinkPool,
    };

    public ActorTrigger CreateActorTrigger(ActorType ownerType, Vector2 worldPos, in TriggerInfo info)
    {
        var trigger = PoolerDict[info.TriggerTypeInt].Spawn(worldPos.WithZ(0)).Get<ActorTrigger>();
        trigger.Init(ownerType, info);
        return trigger;
    }

    public void DestroyActorTrigger(ActorTrigger trigger) =>
        PoolerDict[trigger.TheTriggerInfo.TriggerTypeInt].Despawn(trigger.SceneObject);

    public void DestroyAll()
    {
        foreach (var pool in PoolerDict.Values)
        {
            pool.DespawnAll();
        }
    }
}
