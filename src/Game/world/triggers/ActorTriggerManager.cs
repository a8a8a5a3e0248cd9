namespace RicochetSpire.World;

/// <summary>Spawns triggers from their pools, one for each kind of trigger.</summary>
public sealed class ActorTriggerManager(SceneInstanceManager scene)
{
    private IReadOnlyDictionary<TriggerKind, ObjectPool> PoolerDict => scene.TriggerPools;

    /// <summary>Fails loudly, and spawns nothing, for a number that no kind has.</summary>
    public ActorTrigger CreateActorTrigger(ActorType ownerType, Vector2 worldPos, in TriggerInfo info)
    {
        var trigger = PoolerDict[info.Kind].Spawn(worldPos.WithZ(0)).Get<ActorTrigger>();
        trigger.Init(ownerType, info);
        return trigger;
    }

    public void DestroyActorTrigger(ActorTrigger trigger) =>
        PoolerDict[trigger.TheTriggerInfo.Kind].Despawn(trigger.SceneObject);

    public void DestroyAll()
    {
        foreach (var pool in PoolerDict.Values)
        {
            pool.DespawnAll();
        }
    }
}
