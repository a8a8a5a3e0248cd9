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

    public void CreateActorTrigger(Vector2 position, in TriggerInfo info) =>
        PoolerDict[info.TriggerTypeInt].Spawn(position.WithZ(0)).Get<ActorTrigger>().Init(info);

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
