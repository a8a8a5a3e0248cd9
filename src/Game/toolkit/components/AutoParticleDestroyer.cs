namespace Net.Quillon.Runtime;

/// <summary>A pooled effect that reports when its particles, and those of its children, have all died.</summary>
public sealed class AutoParticleDestroyer : PooledCommonEffect
{
    private int? _watchedSinceFrame;

    /// <summary>Set by whoever spawns the effect, to return it to its pool.</summary>
    public Action<AutoParticleDestroyer>? DestroyAction { get; set; }

    public override void OnSpawned() => _watchedSinceFrame = Time.FrameCount;

    public void Destroy()
    {
        _watchedSinceFrame = null;
        if (DestroyAction is null)
        {
            Log.Error("if (null == this.DestroyAction)");
            return;
        }

        DestroyAction(this);
    }

    protected override void OnFrame()
    {
        if (Time.FrameCount > _watchedSinceFrame && ThisParticleSystem is not { IsAlive: true })
        {
            Destroy();
        }
    }
}
