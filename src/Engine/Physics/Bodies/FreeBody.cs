namespace Engine.Physics;

/// <summary>An object that, once let go, falls and tumbles in three dimensions and collides with nothing.</summary>
public sealed class FreeBody : Component
{
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public bool Frozen { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of the spin, as long as its speed in degrees per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    // Nothing depends on where it is, so it follows its arc frame by frame and needs no interpolation.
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
