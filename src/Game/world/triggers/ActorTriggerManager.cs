namespace RicochetSpire.World;

/// <summary>Spawns triggers from their pools, one for each trigger type.</summary>
public sealed class ActorTriggerManager(IReadOnlyDictionary<int, ObjectPool> poolerDict)
{
    public void CreateActorTrigger(Vector2 position, in TriggerInfo info) =>
        poolerDict[info.TriggerTypeInt].Spawn(position.WithZ(0)).Get<ActorTrigger>().Init(info);

    public void DestroyActorTrigger(ActorTrigger trigger) =>
        poolerDict[trigger.TheTriggerInfo.TriggerTypeInt].Despawn(trigger.SceneObject);

    public void DestroyAll()
    {
        foreach (var pool in poolerDict.Values)
        {
            pool.DespawnAll();
        }
    }
}
