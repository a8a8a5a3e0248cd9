namespace RicochetSpire.World;

/// <summary>A private copy of the field, in which a probe ball flies ahead of the real one for the golden eye.</summary>
public sealed class AimSimulation
{
    /// <summary>The path's start and its first bounces.</summary>
    public const int MostPoints = 5;

    private const int MostSteps = 200;

    private readonly Scene _simulateScene;
    private readonly ActorBall _simulatePhysicsBall;

    public AimSimulation(Scene simulateScene, ActorBall simulatePhysicsBall)
    {
        (_simulateScene, _simulatePhysicsBall) = (simulateScene, simulatePhysicsBall);
        _simulatePhysicsBall.Destroy();
    }

    /// <summary>The walls and the floor of the private copy, made where those of the field stand now.</summary>
    public static BoxCollider[] CreatePhysicsBounds(IReadOnlyList<BoxCollider> bounds, Scene simulateScene)
    {
        var copies = new BoxCollider[bounds.Count];
        for (var side = 0; side < copies.Length; side++)
        {
            var bound = bounds[side];
            var copy = new SceneObject(bound.SceneObject.Name, simulateScene) { Layer = bound.SceneObject.Layer };
            copy.Transform.Position = bound.Transform.Position;
            copies[side] = copy.Add(new BoxCollider { Offset = bound.Offset, Size = bound.Size, IsTrigger = bound.IsTrigger });

            // The probe's path ends on the floor, as a ball's flight does.
            if (bound.SceneObject.Find<ActorBounds>() is { IsReturnBounds: true })
            {
                copy.Add(ActorBounds.Of(copies[side], isReturnBounds: true));
            }
        }

        return copies;
    }

    /// <summary>
    /// Where the centre of a ball shot now would be at its start, at each bounce, and on the floor. The list is reused.
    /// </summary>
    public List<Vector2> IndicatorBall(Vector2 origin, Vector2 direction, List<ActorObject?> blocks)
    {
        // The twins follow their blocks at each step, but the probe's own steps turn those of rotors and mills on.
        foreach (var block in blocks)
        {
            if (block is { TheState: ActorObject.State.Ready })
            {
                block.Twin?.Follow();
            }
        }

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
}
