namespace RicochetSpire.World;

// The bounce: the contacts of one step, their common normal, the new direction, and reaching the floor.
public sealed partial class ActorBall : IContactListener
{
    private const int MostContactsPerStep = 12;

    /// <summary>The walls, the floor and the objects, triggers among them: what the ball's next step may meet.</summary>
    private static readonly ContactFilter SweepFilter =
        new(LayerMask.Of(Constant.LayerBounds, Constant.LayerBoundsReturn, Constant.LayerObject), IncludeTriggers: true);

    /// <summary>In degrees a second. Only for show: a ball has no friction.</summary>
    private const float BounceSpin = 2000;

    /// <summary>
    /// The contacts that began in this step stand at the end, the first reported last; index 0 holds the first point of the
    /// latest report.
    /// </summary>
    private readonly ContactPoint[] _contactPoint2DCache = new ContactPoint[MostContactsPerStep];

    private readonly CastHit[] _raycastHitCache = new CastHit[MostContactsPerStep];
    private int _lastContactCount;

    /// <summary>The normal of this step's bounce, from the surface towards the ball; zero in a step without one.</summary>
    public Vector2 LastCollNormal { get; private set; }

    /// <summary>The probe of the aim preview, which hits nothing and only records the points of its path.</summary>
    public bool IsSimulate { get; private set; }

    /// <summary>The probe's start, the point of each step with contacts, and where it reached the floor.</summary>
    public List<Vector2> SimulatePathList => field ??= [];

    /// <summary>The velocity before the step, which the physics has since changed in its own way.</summary>
    private Vector2 PrevVelocity { get; set; }

    /// <summary>This step's contacts, the last reported first.</summary>
    private ReadOnlySpan<ContactPoint> Contacts => _contactPoint2DCache.AsSpan(MostContactsPerStep - _lastContactCount);

    public void OnContactBegan(Collider other, ReadOnlySpan<ContactPoint> points)
    {
        if (points.Length > MostContactsPerStep - _lastContactCount)
        {
            return;
        }

        points.CopyTo(_contactPoint2DCache);
        for (var i = 0; i < points.Length; i++)
        {
            _contactPoint2DCache[MostContactsPerStep - 1 - _lastContactCount - i] = points[i];
        }

        _lastContactCount += points.Length;
    }

    public void ResetLastContactCount() => _lastContactCount = 0;

    /// <summary>
    /// Resolves the step that the physics has just taken. Only a ball in flight bounces, but whatever it met in the step
    /// takes the hit, also when the ball left play during the step.
    /// </summary>
    public void LateFixedUpdateLogic()
    {
        var contacts = Contacts;
        LastCollNormal = SurfaceNormal(contacts);
        if (TheState == State.Shooting)
        {
            if (contacts.IsEmpty)
            {
                Coast();
            }
            else
            {
                Bounce();
            }

            if (ReturnIfAtFloor() && IsSimulate)
            {
                return;
            }
        }

        if (!contacts.IsEmpty)
        {
            if (IsSimulate)
            {
                SimulatePathList.Add(_contactPoint2DCache[0].Point);
                if (SimulatePathList.Count >= AimSimulation.MostPoints)
                {
                    Destroy();
                    return;
                }
            }

            HitBlocks(contacts);
        }

        PrevVelocity = TheRigid.Velocity;
    }

    protected override void OnAfterFixedStep()
    {
        if (!IsSimulate)
        {
            LateFixedUpdateLogic();
        }
    }

    /// <summary>The normal of the surface that the step's contacts make together; zero in a step without one.</summary>
    private Vector2 SurfaceNormal(ReadOnlySpan<ContactPoint> contacts)
    {
        var sum = Vector2.Zero;
        foreach (var contact in contacts)
        {
            sum += Seams.SurfaceNormal(contact, TheCollider.Radius, _raycastHitCache);
        }

        return sum.Normalized();
    }

    /// <summary>A ball that the physics has slowed gets its speed back; one that it has stopped dead stays where it is.</summary>
    private void Coast()
    {
        TheRigid.AngularVelocity *= Constant.BallAngularInertia;
        var velocity = TheRigid.Velocity;
        if (velocity.LengthSquared() < DataSpeed * DataSpeed)
        {
            TheRigid.Velocity = velocity.Normalized() * DataSpeed;
        }
    }

    private void Bounce()
    {
        var normal = LastCollNormal;
        TheRigid.AngularVelocity = Maths.SignedAngle(PrevVelocity, TheRigid.Velocity) >= 0 ? BounceSpin : -BounceSpin;

        // Leave a little further from the normal, or a ball could bounce between two walls for ever.
        var reflected = Vector2.Reflect(PrevVelocity.Normalized(), normal).Normalized();
        var side = Vector2.Dot(new Vector2(-normal.Y, normal.X).Normalized(), reflected) >= 0 ? 1 : -1;
        var direction = reflected.Rotated(side * Constant.ReflectThresholdsAngle);
        if (direction.Normalized() == Vector2.Zero)
        {
            direction = TheRigid.Velocity;
        }

        TheRigid.Velocity = direction.Normalized() * DataSpeed;
    }

    /// <summary>
    /// Whether the ball meets the floor before anything else within its next step. The probe's path ends where it touches.
    /// </summary>
    private bool ReturnIfAtFloor()
    {
        var velocity = TheRigid.Velocity;
        var physics = PhysicsWorld.Of(SceneObject.Scene);
        var count = physics.CircleCast(
            Position, TheCollider.Radius, velocity, velocity.Length() * Constant.FixedDeltaTime, SweepFilter, _raycastHitCache);
        if (count == 0 || _raycastHitCache[0] is not { Collider.SceneObject: { Layer: Constant.LayerBoundsReturn } floor } hit
            || floor.Find<ActorBounds>() is not { IsReturnBounds: true })
        {
            return false;
        }

        if (IsSimulate)
        {
            SimulatePathList.Add(hit.Point);
            Destroy();
            return true;
        }

        GameManager.Instance.OnTriggerReturnBall(this, Position + velocity.Normalized() * hit.Distance);
        actEnterReturnState(speedFactor: 1);
        return true;
    }
}
