using Library = nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>One object as the library's solver knows it: its motion and its solid shapes, never its triggers.</summary>
internal sealed class SolverBody
{
    // The library cannot pin a body that still turns, but no contact shifts one this heavy.
    private const float PinnedMass = 1e9f;

    private readonly Library.Body _body = new();
    private Pose _pose;

    public void Join(Library.World world, Pose pose)
    {
        world.Add(_body);
        Place(pose);
    }

    public void Leave() => _body.World.Remove(_body);

    public void Place(Pose pose)
    {
        _pose = pose;
        _body.SetTransform(pose.Position.ToLibrary(), float.DegreesToRadians(pose.Rotation));
    }

    public void SetShapes(List<Collider> colliders)
    {
        while (_body.FixtureList.Count > 0)
        {
            _body.Remove(_body.FixtureList[^1]);
        }

        foreach (var collider in colliders)
        {
            foreach (var part in collider.IsTrigger ? [] : collider.Parts)
            {
                part.Fixture.Tag = collider;
                _body.Add(part.Fixture);
            }
        }
    }

    public void Configure(Body? settings)
    {
        _body.BodyType = settings?.Type switch
        {
            BodyType.Dynamic => Library.BodyType.Dynamic,
            BodyType.Kinematic => Library.BodyType.Kinematic,
            _ => Library.BodyType.Static,
        };
        SetMaterial(settings?.Material ?? SurfaceMaterial.Default);
        if (settings is null)
        {
            return;
        }

        // A dynamic body asleep would not notice a block being placed on top of it.
        _body.SleepingAllowed = settings.Type != BodyType.Dynamic;
        _body.IsBullet = settings.Continuous;
        _body.LinearDamping = settings.Drag;
        _body.AngularDamping = settings.AngularDrag;
        _body.FixedRotation = !Turns(settings);
        if (settings.Type == BodyType.Dynamic)
        {
            SetMass(settings);
        }
    }

    public void BeginStep(Body body, float seconds)
    {
        var spin = body.RotationTarget is { } target ? (target - _pose.Rotation) / seconds : body.AngularVelocity;
        _body.LinearVelocity = Moves(body) ? body.Velocity.ToLibrary() : default;
        _body.AngularVelocity = Turns(body) ? float.DegreesToRadians(spin) : 0;
    }

    /// <summary>Hands the velocities back to the body and returns the pose that it has reached.</summary>
    public Pose EndStep(Body body)
    {
        var turned = _body.Rotation != float.DegreesToRadians(_pose.Rotation);
        var rotation = turned ? float.RadiansToDegrees(_body.Rotation) : _pose.Rotation;
        _pose = new Pose(
            Moves(body) ? _body.Position.ToNumerics() : _pose.Position,
            Turns(body) ? body.RotationTarget ?? rotation : _pose.Rotation);

        if (body.Type == BodyType.Dynamic)
        {
            body.Velocity = Moves(body) ? _body.LinearVelocity.ToNumerics() : Vector2.Zero;
            body.AngularVelocity = body.RotationTarget is null ? float.RadiansToDegrees(_body.AngularVelocity) : 0;
        }

        if (_body.Position.ToNumerics() != _pose.Position)
        {
            Place(_pose);
        }

        body.RotationTarget = null;
        return _pose;
    }

    private static bool Moves(Body body) => (body.Constraints & BodyConstraints.FreezePosition) == 0;

    private static bool Turns(Body body) => (body.Constraints & BodyConstraints.FreezeRotation) == 0;

    private void SetMaterial(SurfaceMaterial material)
    {
        for (var i = 0; i < _body.FixtureList.Count; i++)
        {
            _body.FixtureList[i].Friction = material.Friction;
            _body.FixtureList[i].Restitution = material.Bounciness;
        }
    }

    private void SetMass(Body settings)
    {
        // Every shape has density 1, so the mass that the library works out is the area.
        _body.ResetMassData();
        var inertia = _body.Inertia * settings.Mass / _body.Mass;
        if (!Moves(settings))
        {
            _body.LocalCenter = default;
        }

        _body.Mass = Moves(settings) ? settings.Mass : PinnedMass;
        _body.Inertia = inertia;
    }
}
