namespace Engine.Physics;

/// <summary>An object that, once let go, falls and tumbles in three dimensions and collides with nothing.</summary>
/// <remarks>
/// It moves on rendered frames, not on the fixed physics step, so there are no steps between which its pose could be
/// interpolated.
/// </remarks>
public sealed class FreeBody : Component
{
    /// <summary>How fast a body may spin unless it is told otherwise, in degrees per second.</summary>
    public const float DefaultMaxAngularSpeed = 401.07f;

    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Held still in its place, or by its parent; a body that is frozen again forgets its motion.</summary>
    public bool Frozen
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            }
        }
    } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of the spin, as long as its speed in degrees per second; no faster than <see cref="MaxAngularSpeed"/>.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = value.Length() > MaxAngularSpeed ? Vector3.Normalize(value) * MaxAngularSpeed : value;
    }

    /// <summary>In degrees per second.</summary>
    public float MaxAngularSpeed { get; set; } = DefaultMaxAngularSpeed;

    protected override void OnFrame()
    {
        if (Frozen)
        {
            return;
        }

        var seconds = Time.Delta;
        Transform.Position += (Velocity + Gravity * (seconds / 2)) * seconds;
        Velocity += Gravity * seconds;
        if (AngularVelocity != Vector3.Zero)
        {
            var angle = float.DegreesToRadians(AngularVelocity.Length() * seconds);
            var spin = Quaternion.CreateFromAxisAngle(Vector3.Normalize(AngularVelocity), angle);
            Transform.Rotation = Quaternion.Normalize(spin * Transform.Rotation);
        }
    }
}
