namespace Engine.Scenes;

/// <summary>
/// Reuses the objects of one template, growing when all are out. An idle object is inactive; its root's
/// <see cref="IPooled"/> components hear of a spawn after it is activated and of a despawn before it is deactivated.
/// </summary>
/// <param name="size">How many objects the pool is meant to hold. They are made on demand.</param>
public sealed class ObjectPool(Template template, int size = 0) : Component
{
    private readonly Stack<SceneObject> _idle = new();
    private readonly List<SceneObject> _spawned = [];

    public Template Template => template;

    public int Total => Math.Max(size, _idle.Count + _spawned.Count);

    /// <summary>The objects that are out, oldest first.</summary>
    public IReadOnlyList<SceneObject> Spawned => _spawned;

    /// <summary>Takes an object out, at a world position, under <paramref name="parent"/> or else the pool itself.</summary>
    public SceneObject Spawn(Vector3 position, Transform? parent = null)
    {
        var instance = _idle.TryPop(out var idle) ? idle : template.InstantiateInactive(Transform);
        _spawned.Add(instance);
        instance.Transform.SetParent(parent ?? Transform);
        instance.Transform.Position = position;
        instance.SetActive(true);
        Notify(instance, static pooled => pooled.OnSpawned());
        return instance;
    }

    /// <summary>Takes an object back; one that is not out is left alone.</summary>
    public void Despawn(SceneObject instance)
    {
        if (!_spawned.Remove(instance) || instance.IsDestroyed)
        {
            return;
        }

        Notify(instance, static pooled => pooled.OnDespawned());
        instance.SetActive(false);
        instance.Transform.SetParent(Transform);
        _idle.Push(instance);
    }

    public void DespawnAll()
    {
        while (_spawned.Count > 0)
        {
            Despawn(_spawned[^1]);
        }
    }

    /// <summary>Makes objects ahead of need until the pool holds <paramref name="count"/>.</summary>
    public void Reserve(int count)
    {
        while (_idle.Count + _spawned.Count < count)
        {
            _idle.Push(template.InstantiateInactive(Transform));
        }
    }

    private static void Notify(SceneObject instance, Action<IPooled> hook)
    {
        for (var i = 0; i < instance.Components.Count; i++)
        {
            if (instance.Components[i] is IPooled pooled)
            {
                hook(pooled);
            }
        }
    }
}
