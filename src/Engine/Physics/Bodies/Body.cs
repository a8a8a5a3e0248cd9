namespace Engine.Physics;

/// <summary>
/// Lets the physics step move an object together with the colliders that are on it. There is no gravity: a body that
/// should fall changes its own velocity. Angles are in degrees, counter-clockwise.
/// </summary>
public sealed class Body : Component
{
    private PhysicsObject? _host;

    public BodyType Type { get; set => Change(ref field, value); }

    public BodyConstraints Constraints { get; set => Change(ref field, value); }

    public float Mass { get; set => Change(ref field, value); } = 1;

    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); }

    /// <summary>Never passes through other dynamic bodies either; against all the rest no dynamic body does.</summary>
    public bool Continuous { get; set => Change(ref field, value); }

    public SurfaceMaterial Material { get; set => Change(ref field, value); } = SurfaceMaterial.Default;

    /// <summary>Drawn between its last two steps. Game logic still sees the place of the last step.</summary>
    public bool Interpolated { get; set; }

    /// <summary>While off, the body stands still, nothing meets it, and it has left every trigger.</summary>
    public bool Simulated
    {
        get;
        set
        {
            Change(ref field, value);
            if (!value)
            {
                _host?.Withdraw();
            }
        }
    } = true;

    public Vector2 Velocity { get; set; }

    public float AngularVelocity { get; set; }

    /// <summary>Setting it teleports the body and its object.</summary>
    public Vector2 Position
    {
        get => Host.CurrentPose.Position;
        set => Host.Teleport(Host.CurrentPose with { Position = value });
    }

    /// <summary>Keeps counting past a full turn.</summary>
    public float Rotation
    {
        get => Host.CurrentPose.Rotation;
        set => Host.Teleport(Host.CurrentPose with { Rotation = value });
    }

    internal float? RotationTarget { get; set; }

    private PhysicsObject Host => _host ??= PhysicsObject.Of(SceneObject);

    /// <summary>Turns the body to an angle in the course of the next step, pushing whatever is in the way.</summary>
    public void MoveRotation(float degrees) => RotationTarget = degrees;

    /// <summary>Sweeps the body's colliders, simulated or not, along a line. Hits come nearest first.</summary>
    public int Cast(Vector2 direction, float distance, ContactFilter filter, Span<CastHit> hits) =>
        PhysicsWorld.Of(SceneObject.Scene).Queries.Cast(Host, direction, distance, filter, hits);

    /// <summary>The colliders that the body's colliders, simulated or not, overlap where it stands; no more than fit.</summary>
    public int Overlap(ContactFilter filter, Span<Collider> results) =>
        PhysicsWorld.Of(SceneObject.Scene).Queries.Overlap(Host, filter, results);

    protected override void OnEnabled() => Host.Body = this;

    protected override void OnDisabled() => Host.Body = null;

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            _host?.InvalidateSettings();
        }
    }
}
