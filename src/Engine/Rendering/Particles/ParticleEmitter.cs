namespace Engine.Rendering;

/// <summary>
/// Throws out short-lived sprites: a burst when it is enabled, a steady stream, or a trail as it moves.
/// Lengths are in the object's local units, angles in degrees anticlockwise from its x axis. Stopping and being alive
/// take in the emitters below it.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>A move longer than this in one frame, in world units, is a jump and leaves no trail.</summary>
    private const float LongestTrailStep = 3;
    private const int MaxParticles = 512;

    // Apart from the rules' random source, so that an effect never changes how a stage plays.
    private static readonly GameLocal<Random> Chance = new(() => new Random(0));

    private readonly List<Particle> _particles = [];
    private float _clock;
    private float _owed;
    private bool _hasBurst;
    private Vector2? _lastPosition;

    public Sprite Sprite { get; set; } = Sprite.Disc;

    /// <summary>How many particles leave at once when the emitter starts, and again with every loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each world unit that the emitter travels.</summary>
    public float RateOverDistance { get; init; }

    /// <summary>Seconds from being enabled to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>For how many seconds it emits; with <see cref="Loop"/>, the time between two bursts.</summary>
    public float Duration { get; init; }

    public bool Loop { get; init; }

    /// <summary>Whether it runs on while the game's time stands still.</summary>
    public bool UseRealTime { get; init; }

    /// <summary>Whether the particles move with the emitter instead of staying where they were born.</summary>
    public bool FollowsEmitter { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public Spread Speed { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    /// <summary>How far from the emitter a particle starts, in its direction of flight.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of the box around the emitter in which particles start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The width of a particle at birth.</summary>
    public Spread Size { get; init; } = 0.1f;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>When not empty, each particle takes one of these, times the emitter's colour.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    public bool IsEmitting { get; private set; }

    public int ParticleCount => _particles.Count;

    public bool IsAlive => IsEmitting || _particles.Count > 0 || IsAliveBelow(Transform);

    /// <summary>Emits no more; the particles in flight live out their time.</summary>
    public void Stop() => StopFamily(Transform);

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled()
    {
        IsEmitting = false;
        _particles.Clear();
    }

    // After the frame, so that whoever spawned or moved the emitter in this frame has placed and coloured it.
    protected override void OnAfterFrame()
    {
        if (!IsEmitting && _particles.Count == 0)
        {
            return;
        }

        var seconds = UseRealTime ? Time.RealDelta : Time.Delta;
        _clock += seconds;
        RemoveDead();
        if (IsEmitting && _clock >= Delay)
        {
            Emit(seconds);
        }
    }

    private static void StopFamily(Transform node)
    {
        for (var i = 0; i < node.SceneObject.Components.Count; i++)
        {
            if (node.SceneObject.Components[i] is ParticleEmitter { IsRunning: true } emitter)
            {
                emitter.IsEmitting = false;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            StopFamily(node.Children[i]);
        }
    }

    private static bool IsAliveBelow(Transform node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.SceneObject.Find<ParticleEmitter>() is { } emitter ? emitter.IsAlive : IsAliveBelow(child))
            {
                return true;
            }
        }

        return false;
    }

    private void Restart()
    {
        Rewind(_clock);
        IsEmitting = true;
        _owed = 0;
        _lastPosition = null;
    }

    /// <summary>Sets the clock back for a new round without changing the age of the particles in flight.</summary>
    private void Rewind(float seconds)
    {
        _clock -= seconds;
        _hasBurst = false;
        for (var i = 0; i < _particles.Count; i++)
        {
            _particles[i] = _particles[i] with { Birth = _particles[i].Birth - seconds };
        }
    }

    private void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            if (_clock - _particles[i].Birth < _particles[i].Life)
            {
                _particles[kept++] = _particles[i];
            }
        }

        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    private void Emit(float seconds)
    {
        var position = Transform.Position2D;
        var step = position - (_lastPosition ?? position);
        _lastPosition = position;
        if (step.Length() > LongestTrailStep)
        {
            step = Vector2.Zero;
        }

        for (var i = _hasBurst ? Burst : 0; i < Burst; i++)
        {
            Spawn(position, _clock);
        }

        _hasBurst = true;
        _owed += Rate * seconds + RateOverDistance * step.Length();
        var count = (int)_owed;
        _owed -= count;
        for (var i = count - 1; i >= 0; i--)
        {
            var earlier = (float)i / count;
            Spawn(position - step * earlier, _clock - seconds * earlier);
        }

        if (_clock >= Delay + Duration)
        {
            EndRound();
        }
    }

    private void EndRound()
    {
        if (!Loop)
        {
            IsEmitting = false;
        }
        else if (Duration > 0)
        {
            Rewind(Duration);
        }
    }

    private void Spawn(Vector2 position, float birth)
    {
        if (_particles.Count == MaxParticles)
        {
            return;
        }

        var random = Chance.Value;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw(random)));
        var direction = new Vector2(cos, sin);
        var origin =
            direction * Radius.Draw(random) + Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        var velocity = direction * Speed.Draw(random);
        if (!FollowsEmitter)
        {
            var toWorld = Transform.LocalToWorld.Flattened();
            origin = position + Vector2.TransformNormal(origin, toWorld);
            velocity = Vector2.TransformNormal(velocity, toWorld);
        }

        var color = Palette.Count > 0 ? Palette[random.Next(Palette.Count)] : Color.White;
        _particles.Add(new Particle(
            birth, Life.Draw(random), origin, velocity, Size.Draw(random), Rotation.Draw(random), Spin.Draw(random), color));
    }
}
