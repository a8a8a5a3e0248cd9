namespace Net.Quillon.Runtime;

/// <summary>A pooled effect that reports when its particles, and those of its children, have all died.</summary>
public sealed class AutoParticleDestroyer : PooledCommonEffect
{
    // The watch runs in the frame callback rather than as a routine of its own, which would be garbage on every spawn.
    private ParticleWatch? _crtStartRoutine;

    /// <summary>Set by whoever spawns the effect, to return it to its pool.</summary>
    public Action<AutoParticleDestroyer>? DestroyAction { get; set; }

    /// <summary>What draws the particles: here the emitter draws them itself.</summary>
    public Renderer? ThisParticleSystemRenderer => ThisParticleSystem;

    public override void OnSpawned() => _crtStartRoutine = new ParticleWatch(Time.FrameCount, WasAlive: true);

    public override void OnDespawned()
    {
        _crtStartRoutine = null;
        base.OnDespawned();
    }

    public void Destroy()
    {
        if (DestroyAction is null)
        {
            Log.Error("if (null == this.DestroyAction)");
            return;
        }

        DestroyAction(this);
    }

    /// <summary>From the frame after spawning, asks each frame whether the particles live, and acts on a no a frame later.</summary>
    protected override void OnFrame()
    {
        if (_crtStartRoutine is not { } watch || Time.FrameCount <= watch.SinceFrame)
        {
            return;
        }

        if (!watch.WasAlive)
        {
            _crtStartRoutine = null;
            Destroy();
            return;
        }

        _crtStartRoutine = watch with { WasAlive = ThisParticleSystem is { IsAlive: true } };
    }

    /// <param name="WasAlive">What the last frame's look at the particles found.</param>
    private readonly record struct ParticleWatch(int SinceFrame, bool WasAlive);
}
