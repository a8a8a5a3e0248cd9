namespace Net.Quillon.Runtime;

/// <summary>A pooled effect: back in its pool it stops its particles, forgets its line and is parked out of sight.</summary>
public class PooledCommonEffect : Component, IPooled
{
    private static readonly Vector3 ParkingPlace = new(999);

    public ParticleEmitter? ThisParticleSystem => field ??= SceneObject.Find<ParticleEmitter>();

    public virtual void OnSpawned() { }

    public void OnDespawned()
    {
        ThisParticleSystem?.Stop();
        SceneObject.Find<LineRenderer>()?.SetPoints(ParkingPlace);
        Transform.Position = ParkingPlace;
    }
}
