namespace RicochetSpire.Templates;

/// <summary>Keeps a ball's streak behind it, and no longer than the way that it has come since its last bounce.</summary>
internal sealed class BallStreak(ActorBall ball, SpriteRenderer streak, SpriteRenderer glow) : Component
{
    private const float LengthInRadii = 5.6f;

    /// <summary>That of the picture: scaled evenly, the streaks are drawn in one batch with the balls.</summary>
    private const float WidthToLength = 0.25f;
    private const float GlowInRadii = 5.5f;

    /// <summary>A change of velocity, in units a second, that can only be a bounce.</summary>
    private const float Jolt = 0.5f;

    private Vector2 _velocity;
    private float _length;

    protected override void OnEnabled() => _length = 0;

    protected override void OnAfterFrame()
    {
        var (velocity, radius) = (ball.TheRigid.Velocity, ball.TheCollider.Radius);
        _length = Vector2.Distance(velocity, _velocity) > Jolt
            ? 0
            : MathF.Min(LengthInRadii * radius, _length + velocity.Length() * Time.Delta);
        _velocity = velocity;
        streak.Size = new Vector2(WidthToLength, 1) * _length;
        streak.Transform.Angle = Maths.SignedAngle(Vector2.UnitY, velocity);
        glow.Size = new Vector2(GlowInRadii * radius);
    }
}
