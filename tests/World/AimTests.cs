/*
 * Compares the aim line and its markers with the flight of the ball that is then shot, and checks
 * when the aim appears, ends and is called off. Some tests aim at an angle, where 0 is straight
 * up, and read the indicator's line and marker renderers; others ask World.IndicatorBall for the
 * predicted path. MissesOfShot joins the two sides: it notes the bright markers, releases the shot
 * and follows the ball. Each call plays a whole turn, so shots on the same game start from the
 * field that earlier ones left.
 */
using Engine.Physics;

namespace Tests.World;

public sealed class AimTests
{
    /// <summary>Three pixels.</summary>
    private const float Tolerance = 0.03f;

    /// <summary>
    /// The distance a ball covers in one fixed physics step. It bounds the golden eye's misses and
    /// sets how far DistanceFromWay looks along the flight.
    /// </summary>
    private const float OneStep = Constant.BallSpeed * Constant.FixedDeltaTime;

    /// <summary>A cancelled drag ends the shot pose whether or not the input is armed.</summary>
    [Fact]
    public void ACancelledDragSendsTheKnightFromItsShotPoseToIdleAlsoWhenTheInputIsDisarmed()
    {
        using var game = TestGame.InStage(balls: 1, "3");
        var knight = SceneInstanceManager.Instance.TheInCharacter;
        game.Aim(30);
        // Confirms the shot pose first; otherwise the Idle check at the end could pass without any
        // change of pose.
        Assert.Equal(InCharacter.State.Attack, knight.TheState);

        game.Controller.SetReadyPressTouch(false);
        game.Controller.OnDragCancel();

        Assert.Equal(InCharacter.State.Idle, knight.TheState);
    }

    [Fact]
    public void TheGoldenEyesMarkersLieOnTheFirstBallsPath()
    {
        using var game = TestGame.InStage(balls: 1, BounceTests.DenseField);

        // The 40 angles run from -83 to -83 + 4.3 * 39 = 84.7. The query is lazy, and Max below
        // goes through it once; going through it again would play another 40 turns.
        var misses = Enumerable.Range(0, 40).SelectMany(shot => MissesOfShot(game, -83 + 4.3f * shot, hasGoldenEye: true));

        // A contact is found once the ball has moved into the surface, at most one step deep.
        Assert.InRange(misses.Max(), 0, OneStep);
    }

    [Fact]
    public void ThePlainMarkerLiesWhereTheBallFirstMeetsAWall()
    {
        using var game = TestGame.InStage(balls: 1, "9 . . . . . . . . . .");

        var misses = Enumerable.Range(0, 8).SelectMany(shot => MissesOfShot(game, 5 + 10 * shot, hasGoldenEye: false)).ToList();

        Assert.InRange(misses.Max(), 0, Tolerance);
    }

    [Theory]
    [InlineData(-60)]
    [InlineData(-10)]
    [InlineData(25)]
    [InlineData(70)]
    public void ThePlainAimGoesToTheFirstWallThroughBlocksAndTwoUnitsBack(float angle)
    {
        using var game = TestGame.InStage(balls: 1, BounceTests.DenseField);

        game.Aim(angle);

        var (lines, markers) = (game.Controller.TheAimIndicator.TheLineRenderer, game.Controller.TheAimIndicator.ReflectSRenderers);
        // Of the five lines, the plain aim lights two: the way to the wall and the stub after the
        // bounce. The one marker stands between them.
        Assert.Equal([true, true, false, false, false], lines.Select(line => line.Enabled));
        Assert.Equal([true, false, false, false, false], markers.Select(marker => marker.Enabled));
        var wall = markers[0].Transform.Position2D;
        // The marker shows the ball's centre at contact, so it stands one radius from the face of
        // the wall.
        Assert.Equal(game.Controller.SelectedBallData.Radius, GapToNearestWall(game, wall), Tolerance);
        var (toWall, stub) = (Ends(lines[0]), Ends(lines[1]));
        float[] misses =
        [
            Vector2.Distance(toWall.Start, game.Controller.ReturnPos),
            Vector2.Distance(toWall.End, wall),
            Vector2.Distance(stub.Start, wall),
            MathF.Abs(Vector2.Distance(stub.Start, stub.End) - 2),
        ];
        Assert.All(misses, miss => Assert.InRange(miss, 0, Tolerance));
    }

    [Theory]
    [InlineData("9", false)]
    [InlineData("sa", false)]
    [InlineData("fa", true)]
    [InlineData("dh", false)]
    [InlineData("dh", true)]
    public void TheLineIsAtFullStrengthWhateverStandsInTheWay(string symbol, bool hasGoldenEye)
    {
        using var game = SmallStage.With(1, symbol);
        game.Controller.SetIndicGoldenEye(hasGoldenEye);

        game.Aim(0);

        var indicator = game.Controller.TheAimIndicator;
        Assert.All(indicator.TheLineRenderer.Where(line => line.Enabled), line => Assert.Equal(1, line.Alpha));
        Assert.All(indicator.ReflectSRenderers.Where(marker => marker.Enabled), marker => Assert.Equal(1, marker.Alpha));
    }

    [Fact]
    public void TheGoldenEyeForeseesWhereARotorWillHaveTurnedTo()
    {
        using var game = new TestGame();
        for (var angle = -3; angle <= 3; angle++)
        {
            // MissesOfShot plays a whole turn, so the map is played anew to give each angle the
            // same starting field.
            game.Play(TestGame.Map(balls: 1, "goal: 9", "clearance: 3", "ro"));
            Assert.InRange(MissesOfShot(game, angle, hasGoldenEye: true).Max(), 0, OneStep);
        }
    }

    [Theory]
    [InlineData("9")]
    [InlineData("sb9")]
    [InlineData("bh9")]
    public void TheGoldenEyesPathGoesOnPastSpikesAndHolesToTheFloor(string symbol)
    {
        using var game = SmallStage.With(1, symbol);

        var path = game.World.IndicatorBall(Vector2.UnitY);

        // Straight up, the path has three points: the launch, one bounce and the floor at the
        // launch height. A path that stopped at a spike or a hole would end above the floor.
        Assert.Equal(3, path.Count);
        Assert.Equal(game.Controller.CharacterPos.Y, path[^1].Y, 0.001f);
    }

    // A rotor's stand-in turns with it at every step, whether or not the golden eye is looking.
    [Fact]
    public void EveryBlockButADeviceHasAStandInFromItsMakingThatFollowsItAtEveryStep()
    {
        using var game = SmallStage.With(1, "ro . . . dh");
        var (rotor, device) = (game.Only("Rotor"), game.Blocks.Single(block => block.TheData.IsTriggerObject()));
        var objects = game.World.TheActorObjectManager;
        var made = objects.AllActorObjects[objects.CreateRealtime("BLK001", 5, game.CellCentre(2, 8), 0, 0)]!;
        Assert.Equal(-1, made.HP);
        Assert.NotNull(made.PhysicsGORigid);
        Assert.Null(device.PhysicsGORigid);

        var twin = rotor.PhysicsGORigid!;
        Assert.Equal(
            (rotor.TheRigid.Mass, rotor.TheRigid.Material, BodyType.Kinematic, BodyConstraints.None),
            (twin.Mass, twin.Material, twin.Type, twin.Constraints));
        var start = twin.Rotation;
        game.Step(10);

        // The angle falls as the rotor turns, hence start minus now. Ten steps turn it by 10 to
        // 20, or 1 to 2 a step, so the tolerance of 1.3 below leaves room for a lag of about one
        // step.
        Assert.InRange(start - twin.Rotation, 10, 20);
        Assert.Equal(rotor.TheRigid.Rotation, twin.Rotation, tolerance: 1.3);
    }

    // Once a broken block has gone, the probe flies through where it stood.
    [Fact]
    public void ABlocksStandInInTheGoldenEyesCopyGoesWithIt()
    {
        using var game = SmallStage.With(1, "9");
        var block = game.Only("Square");
        var bounce = game.World.IndicatorBall(Vector2.UnitY)[1].Y;
        var twin = Assert.IsType<Engine.Physics.Body>(block.PhysicsGORigid);
        Assert.Same(game.World.SimulateScene, twin.SceneObject.Scene);

        block.Destroy(needCheckBuffCreation: false);
        game.PassTurn();
        game.Step();

        Assert.True(twin.SceneObject.IsDestroyed);
        // With the block gone, the probe must rise at least one cell higher than before until it
        // turns back.
        Assert.InRange(game.World.IndicatorBall(Vector2.UnitY)[1].Y, bounce + Constant.RefGridSize, float.MaxValue);
    }

    [Fact]
    public void TheGoldenEyesPathEndsAtTheFloorOrAtItsFifthPoint()
    {
        using var game = TestGame.InStage(balls: 1, BounceTests.DenseField);
        var (floor, radius) = (game.Controller.CharacterPos.Y, game.Controller.SelectedBallData.Radius);

        // Where it touches the floor, or where it stands a step after a wall came first in the corner.
        var ends = Enumerable.Range(0, 33).Select(shot => game.World.IndicatorBall(Vector2.UnitY.Rotated(-80 + 5 * shot)))
            .Select(path => (path.Count, IsOnFloor: MathF.Abs(path[^1].Y - floor) < radius)).ToList();

        Assert.All(ends, end => Assert.True(end is (AimSimulation.MostPoints, _) or (_, true), $"{end}"));
        // At least one of the 33 directions must run out of points above the floor, or the limit
        // on points would go untested.
        Assert.Contains((AimSimulation.MostPoints, false), ends);
    }

    [Fact]
    public void TheStubAfterTheBounceIsDrawnTwoUnitsLongEvenAcrossTheNextWall()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        game.Aim(20);
        game.RunFor(2);
        using var renderer = new FrameRenderer();
        var camera = SceneInstanceManager.Instance.TheCamera;
        var bounce = game.Controller.TheAimIndicator.ReflectSRenderers[0].Transform.Position2D;
        var screenshot = renderer.Capture(game.Running);

        // The side wall is 0.67 down the stub; the screen's edge comes at 1.25.
        Assert.Equal((true, true), (HasDot(0.25f, 0.6f), HasDot(0.8f, 1.1f)));

        // Looks for a bright red channel at 20 points down the stub, which points downwards at the
        // aim's angle of 20. The range 0.25 to 0.6 lies before the side wall, and 0.8 to 1.1 lies
        // between the wall and the edge of the screen. A dot in each proves that the wall does not
        // cut the stub off.
        bool HasDot(float from, float to) => Enumerable.Range(0, 20)
            .Select(i => bounce + (-Vector2.UnitY).Rotated(20) * float.Lerp(from, to, i / 20f))
            .Any(point => screenshot.At(camera.WorldToScreenPoint(point)).R > 0.8f);
    }

    [Fact]
    public void TheLineGoesWhenTheStageEndsUnderTheFinger()
    {
        using var game = TestGame.InStage(balls: 1, "1");
        game.Aim(30);

        // Breaks the only block while the aim is still held, so the stage is won without a shot.
        game.Blocks[0].OnDamage(1);
        game.Step(3);

        Assert.True(game.IsWon);
        Assert.DoesNotContain(game.Controller.TheAimIndicator.TheLineRenderer, line => line.Enabled);
    }

    [Fact]
    public void PausingInTheMiddleOfADragCallsTheShotOff()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        game.Aim(30);

        game.PressBack();
        game.RunFor(1);
        game.ReleaseAim();

        // A time scale of 0 shows that the game is still paused, and AllBallReady that the late
        // release shot nothing.
        Assert.Equal((0, TQWorld.State.AllBallReady), (Time.Scale, game.World.TheState));
    }

    /// <summary>Plays a turn, and returns by how far the ball missed each bright marker of its aim.</summary>
    private static float[] MissesOfShot(TestGame game, float angle, bool hasGoldenEye)
    {
        game.Controller.SetIndicGoldenEye(hasGoldenEye);
        game.Aim(angle);
        // ToList fixes the positions before the release. Read lazily, they would come from the
        // renderers during the flight, when the aim is over.
        var markers = game.Controller.TheAimIndicator.ReflectSRenderers
            .Where(marker => marker.Enabled).Select(marker => marker.Transform.Position2D).ToList();
        Assert.NotEmpty(markers);
        // The golden eye marks where the ball touches, a radius from its centre; its first marker is the launch point.
        var radius = game.Controller.SelectedBallData.Radius;
        float[] offsets = [.. markers.Select((_, i) => hasGoldenEye && i > 0 ? radius : 0)];
        // Each entry can only shrink from here, so a marker that the ball never comes near keeps a
        // large miss and fails the caller's range check.
        float[] misses = [.. markers.Select(_ => float.MaxValue)];

        game.ReleaseAim();
        game.RunUntil(game.Balls.Any);
        for (var ball = game.Balls.Single(); ball.TheState == ActorBall.State.Shooting; game.Step())
        {
            for (var i = 0; i < markers.Count; i++)
            {
                // Keeps the best approach so far. The offset turns a distance into a miss: with a
                // radius of 0.25, a centre passing 0.3 from a touch point misses by 0.05.
                misses[i] = MathF.Min(misses[i], MathF.Abs(DistanceFromWay(ball, markers[i]) - offsets[i]));
            }
        }

        game.RunUntilNextTurn();
        return misses;
    }

    private static (Vector2 Start, Vector2 End) Ends(LineRenderer line) =>
        (line.GetPoint(0).XY(), line.GetPoint(line.PointCount - 1).XY());

    /// <summary>
    /// Measures to the nearest wall as to an upright box: the distance from its centre less half
    /// its size, with negative parts set to 0. For a 2 by 2 box at the origin, the point (3, 0.5)
    /// gives (2, -0.5), then (2, 0), so 2. A point inside a wall gives 0.
    /// </summary>
    private static float GapToNearestWall(TestGame game, Vector2 point) => game.Controller.Bounds
        .Where(bound => bound.SceneObject.Layer == Constant.LayerBounds)
        .Min(bound => Vector2.Max(Vector2.Abs(point - bound.Transform.Position2D) - bound.Size / 2, Vector2.Zero).Length());

    /// <summary>A bounce falls between two steps, so this measures to the ball's line of flight, two steps either way.</summary>
    private static float DistanceFromWay(ActorBall ball, Vector2 point)
    {
        var direction = ball.TheRigid.Velocity.Normalized();
        // The clamp matters: without it, a marker far ahead on the line would count as reached
        // even if the ball turned away before it.
        var along = Math.Clamp(Vector2.Dot(point - ball.Position, direction), -2 * OneStep, 2 * OneStep);
        return Vector2.Distance(point, ball.Position + direction * along);
    }
}
