namespace Engine.Physics;

/// <summary>
/// Joins the body and the colliders of one object and keeps them and its transform in agreement. Changes are only noted
/// when they are made and applied together before the next step or query; leaving the world alone takes effect at once.
/// </summary>
internal sealed partial class PhysicsObject : Component
{
    private readonly PhysicsSystem _system = PhysicsSystem.Current;
    private readonly SolverBody _solverBody = new();
    private PhysicsWorld? _world;
    private bool _isStale;
    private bool _settingsChanged;
    private bool _shapesChanged;

    /// <summary>Null for an object that never moves by itself.</summary>
    public Body? Body
    {
        get;
        set
        {
            Withdraw();
            field = value;
            InvalidateSettings();
        }
    }

    /// <summary>The enabled colliders.</summary>
    public List<Collider> Colliders { get; } = [];

    private bool TakesPart => Body?.Simulated ?? Colliders.Count > 0;

    public static PhysicsObject Of(SceneObject owner)
    {
        if (owner.Find<PhysicsObject>() is { } known)
        {
            return known;
        }

        var created = owner.Add(new PhysicsObject());
        owner.Transform.Changed = created.OnTransformChanged;
        created.OnTransformChanged();
        return created;
    }

    public void Attach(Collider collider)
    {
        Colliders.Add(collider);
        _shapesChanged = true;
        Invalidate();
    }

    public void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        _shapesChanged = true;
        Invalidate();
        collider.World?.Remove(collider);
    }

    public void InvalidateSettings()
    {
        _settingsChanged = true;
        Invalidate();
    }

    public void Invalidate()
    {
        if (!_isStale)
        {
            _isStale = true;
            _system.RefreshLater(this);
        }
    }

    /// <summary>Leaves the world, and with that every contact and trigger.</summary>
    public void Withdraw()
    {
        if (_world is not { } world)
        {
            return;
        }

        _world = null;
        _solverBody.Leave();
        world.Objects.Remove(this);
        _previousPose = Pose;
        for (var i = Colliders.Count - 1; i >= 0; i = Math.Min(i, Colliders.Count) - 1)
        {
            world.Remove(Colliders[i]);
        }
    }

    /// <summary>Applies every change noted so far.</summary>
    public PhysicsObject Refreshed()
    {
        if (!_isStale)
        {
            return this;
        }

        _isStale = false;
        var world = TakesPart && !SceneObject.IsDestroyed ? PhysicsWorld.Of(SceneObject.Scene) : null;
        if (world != _world)
        {
            Withdraw();
        }

        FollowTransform();
        foreach (var collider in Colliders)
        {
            collider.Fit(_scale);
        }

        if (world is not null)
        {
            TakePartIn(world);
        }

        return this;
    }

    private void TakePartIn(PhysicsWorld world)
    {
        if (_world is null)
        {
            _world = world;
            world.Objects.Add(this);
            _solverBody.Join(world.Solver, Pose);
        }

        foreach (var collider in Colliders)
        {
            _shapesChanged |= world.Register(collider);
        }

        if (_shapesChanged)
        {
            _solverBody.SetShapes(Colliders);
        }

        if (_shapesChanged || _settingsChanged)
        {
            _solverBody.Configure(Body);
        }

        _shapesChanged = _settingsChanged = false;
    }
}
