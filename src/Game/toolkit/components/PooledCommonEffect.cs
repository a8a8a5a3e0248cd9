namespace Net.Quillon.Runtime;

/// <summary>
/// A pooled effect: back in its pool it is woken if it was put to sleep, stops its particles, forgets its line and is parked
/// out of sight.
/// </summary>
public class PooledCommonEffect : Component, IPooled
{
    private static readonly Vector3 ParkingPlace = new(999);

    public ParticleEmitter? ThisParticleSystem => field ??= SceneObject.Find<ParticleEmitter>();

    public LightningLineEffect? ThisCommonLineEffect => field ??= SceneObject.Find<LightningLineEffect>();

    public virtual void OnSpawned() { }

    public virtual void OnDespawned()
    {
        if (!SceneObject.IsActive)
        {
            SceneObject.SetActive(true);
        }

        ThisParticleSystem?.Stop();
        ThisCommonLineEffect?.TheLineRenderer.SetPoints(ParkingPlace);
        Transform.Position = ParkingPlace;
    }
}
