using Engine.Physics;

namespace Tests.World;

public sealed class BounceTests
{
    /// <summary>The solver lets a ball sink this far into what it meets.</summary>
    private const float Give = 0.04f;

    internal static readonly string[] DenseField =
    [
        "clearance: 3",
        "A = a hp=9999",
        "A    A    .    A    wo   A    A    .    A    A    A",
        "A    wtl  .    wtr  A    A    wtl  .    .    wtr  A",
        ".    .    .    .    A    .    .    .    wo   .    .",
        "A    wbl  .    wbr  A    .    A    wbl  .    .    A",
        "A    A    .    A    A    .    A    A    .    wbr  A",
        ".    .    .    .    .    .    .    .    .    A    A",
        "wo   .    A    A    wo   .    wbr  A    .    .    .",
        "A    .    wtr  A    A    .    A    wtl  .    A    A",
    ];

    [Theory]
    [InlineData("BAL001")]
    [InlineData("BAL012")]
    public void OverAThousandShotsNoBallLeavesTheFieldOrEntersABlockAndEveryOneComesBack(string ballID)
    {
        using var game = new TestGame();
        UserData.Instance.Personal.SelectedBallID = ballID;
        game.Play(TestGame.Map(balls: 1, DenseField));
        var (field, random) = (game.Field, new Random(7));
        var core = game.Controller.SelectedBallData.Radius - Give;
        var solids = new ContactFilter(LayerMask.Of(Constant.LayerObject, Constant.LayerBounds), IncludeTriggers: false);
        var hits = new CastHit[1];

        for (var round = 0; round < 20; round++)
        {
            game.Shoot(0);
            for (var shot = 0; shot < 50; shot++)
            {
                var start = game.Controller.CreatePos with { X = (random.NextSingle() - 0.5f) * (field.Size.X - 1) };
                game.World.ReleaseExtraBall(start, Vector2.UnitY.Rotated((random.NextSingle() - 0.5f) * 170));
            }

            game.RunUntil(() => game.IsPlayersTurn || Array.Exists([.. game.Balls], IsMisplaced), TestGame.LongestTurn);
            Assert.Empty(game.Balls.Where(IsMisplaced).Select(ball => ball.Position));
        }

        bool IsMisplaced(ActorBall ball) => ball.TheState == ActorBall.State.Shooting
            && (ball.Position.Y < field.Min.Y
                || PhysicsWorld.Main.CircleCast(ball.Position, core, Vector2.UnitY, 1e-4f, solids, hits) > 0);
    }

    [Fact]
    public void ARowOfBlocksIsOneFlatFaceAtEveryAngle()
    {
        using var game = TestGame.InStage(
            balls: 1, "clearance: 4", "width: 21", "A = a hp=9999", string.Join(' ', Enumerable.Repeat("A", 21)));
        var underside = game.CellCentre(0, 4).Y - Constant.RefGridHalfSize;

        AssertMirrored(game, -Vector2.UnitY, 85, random => new Vector2(random.NextSingle(), underside - 0.25f));
    }

    [Fact]
    public void AColumnOfBlocksIsOneFlatFaceAtEveryAngle()
    {
        using var game = TestGame.InStage(
            balls: 1, ["clearance: 3", "A = a hp=9999", .. Enumerable.Repeat("A . . . . . . . . . .", 9)]);
        var face = game.Blocks[0].Position.X + Constant.RefGridHalfSize;
        var (low, high) = (game.Blocks.Min(block => block.Position.Y) + 0.5f, game.Blocks.Max(block => block.Position.Y) - 0.5f);

        AssertMirrored(game, Vector2.UnitX, 60, random => new Vector2(face + 0.25f, float.Lerp(low, high, random.NextSingle())));
    }

    // In a step without a contact a slowed ball gets its speed back on its way, and a faster one keeps its own. One that has
    // been stopped dead has no way to go on, and stays.
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void AStepWithoutAContactRestoresTheSpeedOfASlowedBallAndLetsItsSpinDie(float speedBefore, float speedAfter)
    {
        using var game = TestGame.InStage(balls: 1, "9");
        game.Shoot(30);
        game.RunUntil(() => game.Balls.Any());
        var ball = game.Balls.Single();
        var way = Vector2.UnitY.Rotated(-30);

        (ball.TheRigid.Velocity, ball.TheRigid.AngularVelocity) = (way * ball.Speed * speedBefore, 1000);
        game.Step();

        Assert.Equal(0, Vector2.Distance(way * ball.Speed * speedAfter, ball.TheRigid.Velocity), tolerance: 1e-3);
        Assert.Equal(870, ball.TheRigid.AngularVelocity, tolerance: 0.01);
    }

    // The sides of blocks that ward off or take balls are told by the normal of the step's bounce, and by no older one.
    [Fact]
    public void ABallKeepsTheNormalOfABounceForItsStepOnly()
    {
        using var game = TestGame.InStage(balls: 1, "clearance: 4", "A = a hp=9999", "A A A A A A A A A");
        var underside = game.Blocks[0].Position.Y - Constant.RefGridHalfSize;
        game.Shoot(0);
        game.World.ReleaseExtraBall(new Vector2(game.Blocks[0].Position.X, underside - 1), Vector2.UnitY);
        var ball = game.Balls.MinBy(ball => ball.Position.X)!;

        game.RunUntil(() => ball.TheRigid.Velocity.Y < 0, seconds: 1);
        Assert.Equal(-1, ball.LastCollNormal.Y, tolerance: 1e-3);
        game.Step();

        Assert.Equal(Vector2.Zero, ball.LastCollNormal);
    }

    /// <summary>
    /// Balls that fly at random angles against a face leave it as from a mirror: by the face's normal. They start a quarter
    /// of a unit from it, and so meet it in their first step.
    /// </summary>
    private static void AssertMirrored(TestGame game, Vector2 normal, float widestAngle, Func<Random, Vector2> start)
    {
        var random = new Random(3);
        for (var round = 0; round < 20; round++)
        {
            game.Shoot(0);
            var angles = Enumerable.Range(0, 50).Select(_ => (random.NextSingle() - 0.5f) * 2 * widestAngle).ToList();
            foreach (var angle in angles)
            {
                game.World.ReleaseExtraBall(start(random), (-normal).Rotated(angle));
            }

            var balls = game.Balls.ToList();

            game.Step(12);

            foreach (var (ball, angle) in balls.Zip(angles))
            {
                Assert.Equal(-angle, Maths.SignedAngle(normal, ball.TheRigid.Velocity), tolerance: 0.06);
            }

            game.World.GatherBalls();
            game.RunUntilNextTurn();
        }
    }
}
