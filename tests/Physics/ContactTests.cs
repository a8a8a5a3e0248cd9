/*
 * Checks what happens when solid bodies meet: who is told, how often, with which points, and
 * whether fast balls stay outside walls and blocks. Witness components record the callbacks while
 * Arena frames run, and two tests share the field built by CrowdedField. Several tests sweep the
 * start position, because a contact can begin at any fraction of a step.
 */
using Engine.Physics;

namespace Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void AContactIsReportedOnceToEachSideWhereverInTheStepItBegins()
    {
        // A ball covers 12 / 70 = 0.171 in a step, so a sweep of 0.2 takes the moment of impact
        // through every part of one.
        for (var start = -1f; start > -1.2f; start -= 0.007f)
        {
            using var arena = new Arena();
            var block = Witness.On(arena.Block(0, 0));
            var ball = Witness.On(arena.Ball(new Vector2(0.1f, start), new Vector2(0, Arena.BallSpeed)));

            arena.Step(20);

            var point = Assert.Single(ball.Points);
            Assert.Same(block.SceneObject, point.Collider.SceneObject);
            // The normal points towards the listener: down for the ball below, up for the block.
            Assert.Equal(-Vector2.UnitY, point.Normal);
            Assert.Equal(-0.32f, point.Point.Y, 0.02f);
            // A ball of mass 1 that comes in at 12 and leaves at 12 takes an impulse of 24.
            Assert.Equal(2 * Arena.BallSpeed, point.NormalImpulse, 0.1f);
            Assert.Equal(Vector2.UnitY, Assert.Single(block.Points).Normal);
        }
    }

    [Fact]
    public void ABallSkimmingOffARowIsNotToldOfTheBlockThatItIsLeaving()
    {
        // The ball climbs 0.18 at 7 degrees before it touches, about 1.47 further along. The
        // starts span 0.64, one whole cell, so impacts fall on faces as well as on the seam
        // between two blocks.
        for (var start = -1.6f; start < -0.96f; start += 0.01f)
        {
            using var arena = new Arena();
            Enumerable.Range(-3, 9).ToList().ForEach(column => arena.Block(column, 0));
            var ball = arena.Ball(new Vector2(start, -0.6f), new Vector2(Arena.BallSpeed, 0).Rotated(7));
            var witness = Witness.On(ball);

            arena.RunUntil(() => witness.Points.Count > 0, seconds: 1);
            // An impact at a seam may give more than one point, so the count is kept and compared
            // instead of being fixed at one.
            var told = witness.Points.Count;
            ball.Velocity = new Vector2(Arena.BallSpeed, 0).Rotated(-7);
            arena.Step(10);

            Assert.Equal(told, witness.Points.Count);
        }
    }

    [Fact]
    public void FastBallsNeverPassThroughAWallOrIntoABlockAndNeverStop()
    {
        using var arena = new Arena();
        var (balls, blocks) = CrowdedField(arena);

        for (var step = 0; step < 700; step++)
        {
            arena.Step();
            foreach (var ball in balls)
            {
                Assert.True(Reach(ball.Position) < 3.52f);
                Assert.DoesNotContain(blocks, block => Reach(ball.Position - block.Position) < Arena.Cell / 2);
                Assert.True(ball.Velocity.Length() > Arena.BallSpeed / 2);
            }
        }

        // The larger of the two axis distances, which makes "closer than 0.32" mean that a ball's
        // centre is inside a square block.
        static float Reach(Vector2 offset) => MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y));
    }

    [Fact]
    public void GamesOnSeveralThreadsAndAtAnyFrameRateAgreeWithOneAlone()
    {
        var alone = Play(70);

        // Positions are compared without a tolerance. They come from the body and not from the
        // Transform, which depends on the frame rate through interpolation.
        Assert.All(new float[] { 70, 70, 35, 140 }.AsParallel().Select(Play).ToList(), result => Assert.Equal(alone, result));

        static Vector2[] Play(float framesPerSecond)
        {
            using var arena = new Arena(framesPerSecond);
            var (balls, _) = CrowdedField(arena);
            arena.RunFor(4);
            return [.. balls.Select(ball => ball.Position)];
        }
    }

    [Fact]
    public void BothSidesHearOfAContactAlthoughTheFirstSwitchesItselfOff()
    {
        using var arena = new Arena();
        Body[] blocks = [arena.Block(0, 0), arena.Block(0, 2)];
        var witnesses = blocks.Select(block => Witness.On(block, _ => block.Simulated = false)).ToList();
        (blocks[1].Type, blocks[1].Velocity) = (BodyType.Dynamic, new Vector2(0, -3));

        arena.Step(30);

        // Two flat faces meet in two points. Whichever block hears first switches itself off, and
        // the other must still get its call.
        Assert.All(witnesses, witness => Assert.Equal(2, witness.Points.Count));
    }

    [Fact]
    public void AListenerMayDestroySpawnAndThrow()
    {
        using var arena = new Arena();
        arena.ExpectError("broken listener");
        Body? spawned = null;
        Witness.On(arena.Block(0, 0), other =>
        {
            other.SceneObject.Destroy();
            spawned = arena.Ball(new Vector2(2, 0), Vector2.UnitX);
            throw new InvalidOperationException("broken listener");
        });
        // The balls arrive from both sides in the same step, so the second contact has to be
        // delivered after the first callback has thrown.
        Body[] balls = [arena.Ball(new Vector2(0, -1), new Vector2(0, 12)), arena.Ball(new Vector2(0, 1), new Vector2(0, -12))];

        arena.Step(20);

        Assert.All(balls, ball => Assert.True(ball.IsDestroyed));
        Assert.True(spawned?.Position.X > 2);
    }

    private static (List<Body> Balls, List<Body> Blocks) CrowdedField(Arena arena)
    {
        arena.Walls(3.52f);
        // Of 11 columns and 7 rows this drops columns 1, 5 and 9 and row 3, leaving 48 blocks with
        // lanes for the balls. The outer columns reach 5 * 0.64 + 0.32 = 3.52, flush with the
        // walls.
        var cells = Enumerable.Range(0, 77).Where(cell => cell % 11 % 4 != 1 && cell / 11 != 3);
        var blocks = cells.Select(cell => arena.Block(cell % 11 - 5, cell / 11 - 2)).ToList();
        // Forty directions from 10 to 166 degrees. The balls share one starting point, which works
        // because balls do not collide.
        var shots = Enumerable.Range(0, 40).Select(i => new Vector2(Arena.BallSpeed, 0).Rotated(10 + i * 4));
        return ([.. shots.Select(shot => arena.Ball(new Vector2(0, -3), shot))], blocks);
    }
}
