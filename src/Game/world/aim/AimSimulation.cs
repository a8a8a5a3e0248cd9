namespace RicochetSpire.World;

/// <summary>A private copy of the field, in which a probe ball flies ahead of the real one for the golden eye.</summary>
public sealed class AimSimulation
{
    /// <summary>The path's start and its first bounces.</summary>
    public const int MostPoints = 5;

    private const int MostSteps = 200;

    private readonly Scene _simulateScene;
    private readonly Dictionary<ActorObject, BlockTwin> _twins = [];
    private readonly IReadOnlyList<BoxCollider> _bounds;
    private readonly List<Collider> _physicsBounds = [];
    private readonly ActorBall _simulatePhysicsBall;

    public AimSimulation(Scene simulateScene, ActorBall simulatePhysicsBall, IReadOnlyList<BoxCollider> bounds)
    {
        (_simulateScene, _simulatePhysicsBall, _bounds) = (simulateScene, simulatePhysicsBall, bounds);
        foreach (var bound in bounds)
        {
            var copy = new SceneObject(bound.SceneObject.Name, _simulateScene) { Layer = bound.SceneObject.Layer };
            _physicsBounds.Add(copy.Add(new BoxCollider { Size = bound.Size, IsTrigger = bound.IsTrigger }));
        }

        _simulatePhysicsBall.Destroy();
    }

    /// <summary>
    /// Where the centre of a ball shot now would be at its start, at each bounce, and on the floor. The list is reused.
    /// </summary>
    public List<Vector2> IndicatorBall(Vector2 origin, Vector2 direction, List<ActorObject?> blocks)
    {
        CopyField(blocks);

        // Rotors and mills turn on between the release and the first launch.
        var physics = PhysicsWorld.Of(_simulateScene);
        for (var step = 1; step < Constant.ShootingDelayFrame; step++)
        {
            physics.Step(Constant.FixedDeltaTime);
        }

        _simulatePhysicsBall.TheRigid.Position = origin;
        _simulatePhysicsBall.Init(direction, ActorBall.NoBuff, simulate: true);

        for (var step = 0; step < MostSteps && _simulatePhysicsBall.IsInPlay; step++)
        {
            physics.Step(Constant.FixedDeltaTime);
            _simulatePhysicsBall.LateFixedUpdateLogic();
            _simulatePhysicsBall.ResetLastContactCount();
        }

        _simulatePhysicsBall.Destroy();
        return _simulatePhysicsBall.SimulatePathList;
    }

    public void Clear()
    {
        foreach (var twin in _twins.Values)
        {
            twin.SceneObject.Destroy();
        }

        _twins.Clear();
    }

    // Done on demand, not every step: most stages are played without the golden eye.
    private void CopyField(List<ActorObject?> blocks)
    {
        for (var i = 0; i < _bounds.Count; i++)
        {
            _physicsBounds[i].Transform.Position = _bounds[i].Transform.Position;
        }

        foreach (var block in blocks)
        {
            if (block is { IsSolid: true } && !_twins.ContainsKey(block))
            {
                _twins[block] = BlockTwin.Create(block, _simulateScene);
            }
        }

        foreach (var twin in _twins.Values)
        {
            twin.Follow();
        }
    }
}
