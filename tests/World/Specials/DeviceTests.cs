/*
 * Shoots volleys at warps, fans, emitters and saws and checks where the balls go and which blocks
 * are left. Each test draws its field as text through SmallStage.With, whose first argument is the
 * number of balls. Effects that pass during a turn are recorded inside the RunUntil condition, and
 * the assertions read them afterwards.
 */
namespace Tests.World;

public sealed class DeviceTests
{
    [Fact]
    public void AWarpSendsTheBallOnFromItsExitAndBothEndsGoWithTheTurn()
    {
        using var game =
            SmallStage.With(1, "I = in to=O", "O = out", "9 . . . 9 . . . .", "O . . . . . . . .", ". . . . I . . . .");

        game.ShootUp();

        // The ball enters below the right-hand 9 and comes out below the left-hand one, so only
        // the left drops to 8. Two numbers and no more show that both warps are gone.
        Assert.Equal("8 9", game.InReadingOrder().Picture());
    }

    [Fact]
    public void ABallWhoseExitLeadsBackIntoTheWarpGetsOutInTheEnd()
    {
        // O lies straight below I, so the ball re-enters the warp; the 9 loses its point only once
        // the ball gets past I.
        using var game = SmallStage.With(1, "I = in to=O", "O = out", "9", "I", ".", "O");

        game.ShootUp();

        Assert.Equal("8", game.Blocks.Picture());
    }

    // Put out above the screen, beyond the ceiling, the ball would never come back, and the turn would never end.
    [Fact]
    public void AWarpWhoseExitIsStillAboveTheScreenLetsTheBallFlyOnThroughIt()
    {
        using var game = SmallStage.With(1, ["I = in to=O", "O = out", "O", .. Enumerable.Repeat(".", 30), "I"]);
        var (exit, ceiling) = (game.Only("WarpOut"), game.Field.Max.Y);
        Assert.True(exit.Position.Y > ceiling);
        var highest = float.MinValue;

        game.Shoot(0);
        game.RunUntil(() =>
        {
            // Appending the running maximum keeps the peak between calls and gives Max a value
            // when no ball is out.
            highest = game.Balls.Select(ball => ball.Position.Y).Append(highest).Max();
            return game.IsPlayersTurn;
        }, seconds: 10);

        Assert.True(highest < ceiling, $"A ball went up to {highest}, over the ceiling at {ceiling}.");
        Assert.Equal(1, game.World.Turn);
    }

    [Fact]
    public void AWarpSwallowsTheBallEvenWhenItHasNoExitToSendItTo()
    {
        using var game = SmallStage.With(1, ["I = in to=O", "O = out", "O", .. Enumerable.Repeat(".", 30), "I"]);
        var swallows = SceneInstanceManager.Instance.EffectDict["EatEff"];
        var swallowed = false;

        game.Shoot(0);
        game.RunUntil(() =>
        {
            // The effect can be back in its pool before the turn ends, so a single sighting is
            // kept.
            swallowed |= swallows.Spawned.Count > 0;
            return game.IsPlayersTurn;
        }, seconds: 10);

        Assert.True(swallowed);
    }

    [Fact]
    public void AFanSendsEachBallOffAtAWholeDegreeWithinSixtyOfStraightUp()
    {
        using var game = SmallStage.With(8, "fa");
        var height = game.Blocks[0].Position.Y;
        var angles = new Dictionary<ActorBall, float>();

        game.Shoot(0);
        game.RunUntil(() =>
        {
            // Shot at 0 degrees, a ball has no sideways speed until the fan turns it; TryAdd keeps
            // that first direction despite later bounces.
            foreach (var ball in game.Balls.Where(ball => ball.Position.Y > height - 1 && MathF.Abs(ball.TheRigid.Velocity.X) > 0))
            {
                angles.TryAdd(ball, Maths.SignedAngle(Vector2.UnitY, ball.TheRigid.Velocity));
            }

            return angles.Count == 8;
        });

        Assert.All(angles.Values, angle =>
        {
            Assert.InRange(angle, -60.01f, 59.01f);
            Assert.Equal(MathF.Round(angle), angle, 0.01f);
        });
    }

    [Fact]
    public void ASawTakesEveryBallAndAnUnusedDeviceLeavesByTheFloor()
    {
        using var game = SmallStage.With(3, ". . a9 . .", "fa . sa . .");

        game.ShootUp();
        // The untouched 9 shows that no ball got past the saw below it.
        Assert.Equal(9, game.Only("AnchorSquare").HP);
        Assert.Equal(2, game.Blocks.Count);
        for (var turn = 0; turn <= SmallStage.Clearance; turn++)
        {
            game.PassTurn();
        }

        Assert.Single(game.Blocks);
        Assert.False(game.IsOver);
    }

    [Theory]
    [InlineData("fa")]
    [InlineData("em")]
    public void AnEmitterScattersAVolley(string emitter)
    {
        using var game = SmallStage.With(8, emitter);
        var height = game.Blocks[0].Position.Y;
        var directions = new Dictionary<ActorBall, float>();

        // A spinner that points down when the volley reaches it sends the balls away below it.
        game.RunUntil(() => game.Blocks[0].Transform.Up.Y > 0.99f);
        game.Shoot(0);
        game.RunUntil(() =>
        {
            foreach (var ball in game.Balls.Where(IsTurned))
            {
                directions.TryAdd(ball, Maths.SignedAngle(Vector2.UnitY, ball.TheRigid.Velocity));
            }

            return directions.Count == 8;
        });

        // Only the spread counts: -20 to 15 is 35 degrees and passes.
        Assert.True(directions.Values.Max() - directions.Values.Min() > 30);

        bool IsTurned(ActorBall ball) => MathF.Abs(ball.TheRigid.Velocity.X) > 0.01f && ball.Position.Y > height - 1;
    }
}
