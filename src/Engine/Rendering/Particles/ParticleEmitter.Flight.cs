namespace Engine.Rendering;

// How a particle moves and changes between its birth and its death.
public sealed partial class ParticleEmitter
{
    /// <summary>Downward pull, in units a second squared; negative makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle: after 1 / Drag seconds it has about a third of its speed left.</summary>
    public float Drag { get; init; }

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The share of its life in which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life, at the end, in which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Whether the sprite's x axis points where the particle flies, as a spark's does.</summary>
    public bool AlignsToFlight { get; init; }

    /// <summary>Whether a spinning particle also turns over, as a scrap of paper does.</summary>
    public bool Tumbles { get; init; }

    internal override void Draw(Painter painter)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        var space = FollowsEmitter ? painter.LocalToWorld : Matrix3x2.Identity;
        var unit = FollowsEmitter ? 1 : new Vector2(painter.LocalToWorld.M11, painter.LocalToWorld.M12).Length();
        var proportions = Sprite.Size / Sprite.Size.X * unit;
        foreach (var particle in _particles)
        {
            var age = _clock - particle.Birth;
            var progress = age / particle.Life;

            // Eased, so that a ring or a puff does most of its growing at once.
            var growth = EndScale > 1 ? 1 - (1 - progress) * (1 - progress) : progress;
            var size = proportions * particle.Size * float.Lerp(1, EndScale, growth);
            painter.LocalToWorld = PoseOf(particle, age, new Vector2(0, -Gravity * unit)) * space;
            painter.DrawSprite(Sprite, Sprite.AroundPivot(size), ColorOf(particle, progress));
        }
    }

    private Matrix3x2 PoseOf(in Particle particle, float age, Vector2 pull)
    {
        var speedLeft = MathF.Exp(-Drag * age);
        var coasted = Drag > 0 ? (1 - speedLeft) / Drag : age;
        var fallen = Drag > 0 ? (age - coasted) / Drag : age * age / 2;
        var velocity = particle.Velocity * speedLeft + pull * coasted;
        var angle = AlignsToFlight
            ? MathF.Atan2(velocity.Y, velocity.X)
            : float.DegreesToRadians(particle.Angle + particle.Spin * age);

        var pose = Matrix3x2.CreateScale(1, Tumbles ? MathF.Cos(2 * angle) : 1) * Matrix3x2.CreateRotation(angle);
        pose.Translation = particle.Origin + particle.Velocity * coasted + pull * fallen;
        return pose;
    }

    private Color ColorOf(in Particle particle, float progress)
    {
        var fade = MathF.Min(FadeIn > 0 ? progress / FadeIn : 1, FadeOut > 0 ? (1 - progress) / FadeOut : 1);
        var color = Color * particle.Color;
        return color.WithAlpha(color.A * MathF.Min(1, fade));
    }
}
