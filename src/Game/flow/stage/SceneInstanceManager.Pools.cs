namespace RicochetSpire.Flow;

// The pools and markers of a stage.
public sealed partial class SceneInstanceManager
{
    public required ObjectPool BallPool { get; init; }

    public required ObjectPool BlockDestroyEffPool { get; init; }

    /// <summary>Bare sprites, for the key that falls out of a key block.</summary>
    public required ObjectPool SpriteRendererPool { get; init; }

    public required ObjectPool LightningLinePool { get; init; }

    /// <summary>The effect of a debuff on a block; no block of the tables carries one.</summary>
    public required ObjectPool DebuffEffPool { get; init; }

    /// <summary>Each of its children carries the pool of one effect.</summary>
    public required Transform EffectDictTrans { get; init; }

    /// <summary>The pools of effects, by the name of the template that each spawns.</summary>
    public Dictionary<string, ObjectPool> EffectDict { get; } = [];

    /// <summary>The marker over the lock; active from the key's collection until the lock opens.</summary>
    public required Animator LockSnipeAnim { get; init; }

    public required SpriteRenderer WarningRenderer { get; init; }

    public required SurfaceMaterial DefaultPMat { get; init; }

    public required SurfaceMaterial DynamicObjectPMat { get; init; }

    public ParticleEmitter PlayEffect(string name, Vector2 position) => PlayEffect(EffectDict[name], position);

    /// <summary>Spawns an effect that goes back to its pool when its last particle has died.</summary>
    public static ParticleEmitter PlayEffect(ObjectPool pool, Vector2 position)
    {
        var effect = pool.Spawn(position.WithZ(0));
        effect.Get<AutoParticleDestroyer>().DestroyAction = static destroyer =>
        {
            destroyer.SceneObject.FindInParents<ObjectPool>()?.Despawn(destroyer.SceneObject);
            destroyer.ThisParticleSystem?.Stop();
            destroyer.DestroyAction = null;
        };
        return effect.Get<ParticleEmitter>();
    }

    public void ShowLockMarker(Transform theLock)
    {
        LockSnipeAnim.Transform.Position2D = theLock.Position2D;
        LockSnipeAnim.SceneObject.SetActive(true);
    }

    public void HideLockMarker() => LockSnipeAnim.SceneObject.SetActive(false);

    /// <summary>Two pools that spawn templates of one name are an error in the scene.</summary>
    private void FillEffectDict()
    {
        foreach (var child in EffectDictTrans.Children)
        {
            var pool = child.SceneObject.Get<ObjectPool>();
            EffectDict.Add(pool.Template.Name, pool);
        }
    }
}
