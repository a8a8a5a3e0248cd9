namespace Tests.World;

public sealed class AimTests
{
    /// <summary>Three pixels.</summary>
    private const float Tolerance = 0.03f;

    private const float OneStep = Constant.BallSpeed * Constant.FixedDeltaTime;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBrightMarkersLieOnTheFirstBallsPath(bool hasGoldenEye)
    {
        using var game = TestGame.InStage(balls: 1, BounceTests.DenseField);

        var misses = Enumerable.Range(0, 40).SelectMany(shot => MissesOfShot(game, -83 + 4.3f * shot, hasGoldenEye)).ToList();

        // Where a ball bounces twice within one step, its way between the two cannot be seen.
        Assert.InRange(misses.Max(), 0, OneStep);
        Assert.InRange(misses.Count(miss => miss > Tolerance), 0, misses.Count / 20);
    }

    [Fact]
    public void TheGoldenEyeForeseesWhereARotorWillHaveTurnedTo()
    {
        using var game = new TestGame();
        for (var angle = -3; angle <= 3; angle++)
        {
            game.Play(TestGame.Map(balls: 1, "goal: 9", "clearance: 3", "ro"));
            Assert.InRange(MissesOfShot(game, angle, hasGoldenEye: true).Max(), 0, Tolerance);
        }
    }

    [Theory]
    [InlineData("9", false, true)]
    [InlineData("sa", false, true)]
    [InlineData("fa", true, true)]
    [InlineData("dh", false, false)]
    [InlineData("dh", true, false)]
    public void TheLineIsFaintBeyondWhatTurnsTheBallAside(string symbol, bool hasGoldenEye, bool isInTheWay)
    {
        using var game = SmallStage.With(1, symbol);
        game.Controller.SetIndicGoldenEye(hasGoldenEye);

        game.Aim(0);

        var lines = game.Controller.TheAimIndicator.TheLineRenderer;
        Assert.Equal((1, isInTheWay), (lines[0].Alpha, lines[1].Alpha < 1));
    }

    [Theory]
    [InlineData("sb9", 2)]
    [InlineData("bh9", 2)]
    [InlineData("ss9", 3)]
    public void TheGoldenEyesPathEndsWhereTheBallWouldBeTaken(string symbol, int points)
    {
        using var game = SmallStage.With(1, symbol);

        Assert.Equal(points, game.World.IndicatorBall(Vector2.UnitY).Count);
    }

    [Fact]
    public void TheStubAfterTheBounceStopsAtTheNextWall()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        game.Aim(20);
        game.RunFor(2);
        using var renderer = new FrameRenderer();
        var camera = SceneInstanceManager.Instance.TheCamera;
        var bounce = game.Controller.TheAimIndicator.ReflectSRenderers[0].Transform.Position2D;
        var screenshot = renderer.Capture(game.Running);

        // The side wall is 0.67 down the stub; the screen's edge comes at 1.25.
        Assert.Equal((true, false), (HasDot(0.25f, 0.6f), HasDot(0.8f, 1.1f)));

        bool HasDot(float from, float to) => Enumerable.Range(0, 20)
            .Select(i => bounce + (-Vector2.UnitY).Rotated(20) * float.Lerp(from, to, i / 20f))
            .Any(point => screenshot.At(camera.WorldToScreenPoint(point)).R > 0.8f);
    }

    [Fact]
    public void TheLineGoesWhenTheStageEndsUnderTheFinger()
    {
        using var game = TestGame.InStage(balls: 1, "1");
        game.Aim(30);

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

        Assert.Equal((0, TQWorld.State.AllBallReady), (Time.Scale, game.World.TheState));
    }

    /// <summary>Plays a turn, and returns by how far the ball missed each bright marker of its aim.</summary>
    private static float[] MissesOfShot(TestGame game, float angle, bool hasGoldenEye)
    {
        game.Controller.SetIndicGoldenEye(hasGoldenEye);
        game.Aim(angle);
        var markers = game.Controller.TheAimIndicator.ReflectSRenderers
            .Where(marker => marker is { Enabled: true, Alpha: 1 }).Select(marker => marker.Transform.Position2D).ToList();
        Assert.NotEmpty(markers);
        float[] misses = [.. markers.Select(_ => float.MaxValue)];

        game.ReleaseAim();
        game.RunUntil(game.Balls.Any);
        for (var ball = game.Balls.Single(); ball.TheState == ActorBall.State.Shooting; game.Step())
        {
            misses = [.. misses.Zip(markers, (miss, marker) => MathF.Min(miss, DistanceFromWay(ball, marker)))];
        }

        game.RunUntilNextTurn();
        return misses;
    }

    /// <summary>A bounce falls between two steps, so this measures to the ball's line of flight, two steps either way.</summary>
    private static float DistanceFromWay(ActorBall ball, Vector2 point)
    {
        var direction = ball.TheRigid.Velocity.Normalized();
        var along = Math.Clamp(Vector2.Dot(point - ball.Position, direction), -2 * OneStep, 2 * OneStep);
        return Vector2.Distance(point, ball.Position + direction * along);
    }
}
