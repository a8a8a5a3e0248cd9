/*
 * Checks how bodies move: drawing between steps, turning, constraints, separate worlds, and the
 * FreeBody that falls without an Arena piece. Each test opens its own Arena, places pieces,
 * advances frames and then compares the body's own state with its Transform, which may lag behind
 * it.
 */
using Engine.Physics;

namespace Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void AMovingBodyIsDrawnBetweenItsStepsAndATeleportedOneWhereItIs()
    {
        using var arena = new Arena(framesPerSecond: 140);
        var ball = arena.Ball(Vector2.Zero, new Vector2(7, 0));

        arena.Step(5);
        Assert.Equal(0.2f, ball.Position.X, 1e-5f);
        // Five frames at 140 a second are two and a half steps of 1/70 s. The body has made two
        // moves of 0.1, and the picture is halfway between 0.1 and 0.2.
        Assert.Equal(0.15f, ball.Transform.Position.X, 1e-5f);

        ball.Transform.Position = new Vector3(3, 0, -2);
        arena.Step();
        Assert.Equal(3.1f, ball.Position.X, 1e-5f);
        // The sixth frame completes a third step with nothing left over, so the drawing shows that
        // step's start, which is the teleport target and not a blend with the old place.
        Assert.Equal(new Vector3(3, 0, -2), ball.Transform.Position);
    }

    [Fact]
    public void MoveRotationTurnsOnceAndAnglesKeepCountingWhenTheTransformMoves()
    {
        using var arena = new Arena();
        var block = arena.Block(0, 0);
        block.Rotation = -350;

        block.MoveRotation(-370);
        arena.Step(3);
        block.Transform.Position2D = Vector2.One;

        // The body keeps the full count of degrees while the Transform wraps it: -370 + 360 = -10.
        // Moving the Transform must not overwrite the count with the wrapped angle.
        Assert.Equal(-370, block.Rotation);
        Assert.Equal(-10, block.Transform.Angle, 0.01f);
    }

    [Fact]
    public void ABallSpinsAPinnedBodyWithoutShiftingItAndLeavesAFrozenOneAlone()
    {
        using var arena = new Arena();
        var (mill, frozen) = (arena.Block(0, 0), arena.Block(4, 0));
        (mill.Type, mill.Mass, mill.Constraints) = (BodyType.Dynamic, 70, BodyConstraints.FreezePosition);
        (frozen.Constraints, frozen.Velocity, frozen.AngularVelocity) = (BodyConstraints.FreezeAll, Vector2.One, 90);
        arena.Ball(new Vector2(0.25f, -1), new Vector2(0, Arena.BallSpeed));

        arena.Step(20);

        Assert.Equal(Vector2.Zero, mill.Position);
        // The ball strikes 0.25 off centre. With mass 1 and a full rebound, a uniform box of mass
        // 70 gets about 71 degrees a second.
        Assert.InRange(mill.AngularVelocity, 60, 85);
        Assert.Equal((new Vector2(4 * Arena.Cell, 0), 0), (frozen.Position, frozen.Rotation));
    }

    [Fact]
    public void APrivateWorldMovesOnlyOnDemandAndSharesNothingWithTheMainOne()
    {
        using var arena = new Arena();
        arena.Block(0, 1);
        arena.Scene = PhysicsWorld.CreateScene("Preview");
        var twin = arena.Block(0, 3);
        var probe = Witness.On(arena.Ball(Vector2.Zero, new Vector2(0, Arena.BallSpeed)));

        arena.Step(20);
        // Running the game leaves the preview world still; only the explicit steps below move it.
        Assert.Equal(Vector3.Zero, probe.Transform.Position);
        for (var step = 0; step < 20; step++)
        {
            PhysicsWorld.Of(arena.Scene).Step(Time.FixedDelta);
        }

        // The main world's block in row 1 stands lower in the ball's path, so it would be hit
        // first if the worlds shared colliders.
        Assert.Same(twin, Assert.Single(probe.Points).Collider.Body);
    }

    [Fact]
    public void AFreeBodyFallsAndTumblesOnlyOnceLetGo()
    {
        using var arena = new Arena();
        var part =
            new SceneObject("Part").Add(new FreeBody { Velocity = Vector3.UnitX, AngularVelocity = new Vector3(0, 0, 90) });

        arena.RunFor(1);
        part.Frozen = false;
        arena.RunFor(1);

        // One second of fall is 9.81 / 2 = 4.905. The tolerance is tight: adding gravity to the
        // speed before each of 70 moves would end about 0.07 too low.
        Assert.True(Vector3.Distance(new Vector3(1, -4.905f, 0), part.Transform.Position) < 0.001f);
        Assert.Equal(90, part.Transform.Angle, 0.01f);
    }

    [Theory]
    [InlineData(FreeBody.DefaultMaxAngularSpeed, FreeBody.DefaultMaxAngularSpeed)]
    [InlineData(9999, 3000)]
    public void AFreeBodySpinsNoFasterThanItMayAndForgetsItsMotionWhenFrozenAgain(float maxSpeed, float spin)
    {
        using var arena = new Arena();
        var part = new SceneObject("Part").Add(new FreeBody { MaxAngularSpeed = maxSpeed });

        part.AngularVelocity = new Vector3(0, 0, 3000);
        // The limit applies as the value is set, with no step in between and while the part is
        // still frozen.
        Assert.Equal(spin, part.AngularVelocity.Z, 0.01f);

        part.Velocity = Vector3.UnitX;
        part.Frozen = false;
        part.Frozen = true;
        Assert.Equal((Vector3.Zero, Vector3.Zero), (part.Velocity, part.AngularVelocity));
    }
}
