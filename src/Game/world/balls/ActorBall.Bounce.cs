namespace RicochetSpire.World;

// The bounce: the contacts of one step, their common normal, the new direction, and reaching the floor.
public sealed partial class ActorBall : IContactListener
{
    private const int MostContactsPerStep = 12;

    /// <summary>In degrees a second. Only for show: a ball has no friction.</summary>
    private const float BounceSpin = 2000;

    private readonly ContactPoint[] _contactPoint2DCache = new ContactPoint[MostContactsPerStep];
    private int _lastContactCount;

    /// <summary>The normal of this step's bounce, from the surface towards the ball.</summary>
    public Vector2 LastCollNormal { get; private set; }

    /// <summary>Set on the probe of the aim preview, which hits nothing and only records the points of its path.</summary>
    public List<Vector2>? SimulatePathList { get; set; }

    private bool IsSimulate => SimulatePathList is not null;

    /// <summary>The velocity before the step, which the physics has since changed in its own way.</summary>
    private Vector2 PrevVelocity { get; set; }

    public void OnContactBegan(Collider other, ReadOnlySpan<ContactPoint> points)
    {
        if (points.TryCopyTo(_contactPoint2DCache.AsSpan(_lastContactCount)))
        {
            _lastContactCount += points.Length;
        }
    }

    /// <summary>Resolves the step that the physics has just taken.</summary>
    public void LateFixedUpdateLogic()
    {
        var contacts = _contactPoint2DCache.AsSpan(0, _lastContactCount);
        _lastContactCount = 0;
        if (TheState != State.Shooting)
        {
            return;
        }

        if (contacts.IsEmpty)
        {
            Coast();
        }
        else
        {
            Bounce(contacts);
            SimulatePathList?.Add(contacts[0].Point + contacts[0].Normal * TheCollider.Radius);
            HitBlocks(contacts);
        }

        if (TheState == State.Shooting)
        {
            PrevVelocity = TheRigid.Velocity;
            ReturnIfAtFloor();
        }
    }

    protected override void OnAfterFixedStep()
    {
        if (!IsSimulate)
        {
            LateFixedUpdateLogic();
        }
    }

    private void Coast()
    {
        TheRigid.AngularVelocity *= Constant.BallAngularInertia;
        var velocity = TheRigid.Velocity;
        if (velocity.LengthSquared() < DataSpeed * DataSpeed)
        {
            var direction = velocity.Normalized();
            TheRigid.Velocity = (direction == Vector2.Zero ? -PrevVelocity.Normalized() : direction) * DataSpeed;
        }
    }

    private void Bounce(ReadOnlySpan<ContactPoint> contacts)
    {
        var sum = Vector2.Zero;
        foreach (var contact in contacts)
        {
            sum += Seams.SurfaceNormal(contact, TheCollider.Radius);
        }

        var normal = LastCollNormal = sum.Normalized();
        var direction = PrevVelocity.Normalized();

        // A ball that is already leaving has only brushed the next block along the face that it bounced off.
        if (Vector2.Dot(direction, normal) < 0)
        {
            direction = Vector2.Reflect(direction, normal);

            // Leave a little further from the normal, or a ball could bounce between two walls for ever.
            var side = Maths.SignedAngle(normal, direction) >= 0 ? 1 : -1;
            direction = direction.Rotated(side * Constant.ReflectThresholdsAngle);
        }

        TheRigid.Velocity = direction * DataSpeed;
        TheRigid.AngularVelocity = Maths.SignedAngle(PrevVelocity, direction) >= 0 ? BounceSpin : -BounceSpin;
    }

    private void ReturnIfAtFloor()
    {
        var velocity = PrevVelocity;
        var height = Position.Y - TheCollider.Radius - GameManager.Instance.CharacterPos.Y;
        if (velocity.Y >= 0 || height + velocity.Y * Constant.FixedDeltaTime > 0)
        {
            return;
        }

        var landing = Position + velocity * (MathF.Max(0, height) / -velocity.Y);
        if (SimulatePathList is { } path)
        {
            path.Add(landing);
            Destroy();
            return;
        }

        GameManager.Instance.OnTriggerReturnBall(landing);
        actEnterReturnState(speedFactor: 1);
    }
}
