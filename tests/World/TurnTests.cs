/*
 * Checks the course of a stage turn by turn: the shot, the drop by a row, the warning near the
 * floor, win and loss, the count towards the goal and the tint of the blocks. Maps are written as
 * rows of text from the top down, and the blocks are listed in that order. The tests drive the
 * game frame by frame or until a state is reached, because several of the rules depend on the very
 * frame in which something is read.
 */
namespace Tests.World;

public sealed class TurnTests
{
    /// <summary>
    /// Zero is no possible frame rate, so it can mark the cases in which each frame draws its own.
    /// </summary>
    private const float Uneven = 0;

    [Theory]
    [InlineData(30, 11, 0)]
    [InlineData(70, 10, 0)]
    [InlineData(240, 11, 0)]
    [InlineData(Uneven, 15, 0)]
    [InlineData(30, 11, 15)]
    [InlineData(70, 10, 14)]
    [InlineData(Uneven, 15, 20)]
    public void AStageIsWonByTouchAtAnyFrameRateAndWidth(float framesPerSecond, int width, int clearance)
    {
        using var game = new TestGame();
        // The number of blocks is even or odd with the width, so that a centred row can fall on
        // whole columns.
        var pair = width % 2 == 0 ? "3 3" : "3 3 3";
        string[] height = clearance > 0 ? [$"clearance: {clearance}"] : [];
        game.Load(TestGame.Map(balls: 8, [$"width: {width}", .. height, pair, pair.Replace('3', '2')]));
        game.Step();
        // With a clearance the whole field starts above the screen; without one at least one block
        // is in view.
        Assert.Equal(clearance > 0, game.Blocks.TrueForAll(block => !block.InScreen));
        // The fixed seed repeats the same uneven frames on each run, at 12 to 199 a second.
        var jitter = new Random(1);
        while (!game.IsOver)
        {
            game.FramesPerSecond = framesPerSecond == Uneven ? jitter.Next(12, 200) : framesPerSecond;
            game.Step();
            if (game.IsPlayersTurn)
            {
                Assert.All(game.Blocks, block => AssertOnGrid(game, block));
                // The last block in the list belongs to the lowest row that still stands.
                game.ShootAt(game.Blocks[^1]);
            }
        }

        Assert.True(game.IsWon);
        Assert.Empty(game.Blocks);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(70)]
    [InlineData(300)]
    public void ADropGainsSpeedWithEveryFrameAndEndsOneRowLower(float framesPerSecond)
    {
        using var game = TestGame.InStage(new HeadlessSetup { FramesPerSecond = framesPerSecond }, balls: 1, "9");
        var block = game.Blocks[0];
        var start = block.Position.Y;
        game.Shoot(60);

        // The fall starts in the fixed step that starts the drop, by that step's time of gravity.
        game.RunUntil(() => block.TheState == ActorObject.State.Dropdown);
        // The height before the drop comes first, so that the fall within the starting step is
        // measured too.
        var heights = new List<float> { start, block.Position.Y };
        while (block.TheState != ActorObject.State.Ready)
        {
            game.Step();
            heights.Add(block.Position.Y);
        }

        // Each frame falls by what it fell the frame before, and by its own time of gravity more.
        var steps = heights.Zip(heights.Skip(1), (before, after) => before - after).SkipWhile(step => step == 0).Take(3);
        // The constant is negative, hence the signs. A frame falls by the speed itself, not by
        // speed times time, so the gain is gravity times the length of one frame. Only the first
        // three falls are compared; the end of the drop is checked by its height.
        var (first, gain) = (-Constant.ObjectDropdownGravityY * Constant.FixedDeltaTime, -Constant.ObjectDropdownGravityY / framesPerSecond);
        Assert.Equal([first, first + gain, first + 2 * gain], steps, (expected, actual) => MathF.Abs(expected - actual) < 1e-5f);
        Assert.Equal(start - game.World.GridSize, block.Position.Y, 1e-5f);
    }

    /// <summary>Also a block that a revealer still hides: its body stands in the way of the floor all the same.</summary>
    [Theory]
    [InlineData("99")]
    [InlineData("S = wr99 to=R", "R = 99", "R . S")]
    public void ABlockOneRowFromTheFloorWarnsForATurnAndThenLosesTheStage(params string[] rows)
    {
        // With a clearance of 3 the first pass brings no warning, the second brings the block to
        // the last row before the floor, and the third loses the stage.
        using var game = TestGame.InStage(balls: 1, ["clearance: 3", .. rows]);
        var block = game.Blocks[0];
        // Only the case with a revealer has more than one row, so the number of rows tells whether
        // the block starts hidden.
        Assert.Equal(rows.Length > 1, block.IsConcealed);
        game.PassTurn();
        Assert.False(game.World.IsWarningDisplay);

        game.PassTurn();
        Assert.True(game.World.IsWarningDisplay && block.IsViolated && game.IsPlayersTurn);

        game.PassTurn();
        Assert.True(game.IsLost);
    }

    [Fact]
    public void BreakingTheWarnedBlockLiftsTheWarning()
    {
        // The block of 1 stands lowest, in the launch column, and is warned of after one pass. The
        // 9 keeps the stage going once it is broken.
        using var game = TestGame.InStage(balls: 1, "clearance: 2", "9 . .", ". . .", ". . .", ". 1 .");
        game.PassTurn();

        game.PlayTurn(0);

        Assert.True(game.IsPlayersTurn);
        Assert.False(game.World.IsWarningDisplay);
    }

    [Fact]
    public void ClearingTheFieldForTheGoalLeavesTheWarningUp()
    {
        using var game = TestGame.InStage(balls: 1, "goal: 1", "clearance: 3", "99 . 1");
        game.PassTurn();
        game.PassTurn();
        Assert.True(game.World.IsWarningDisplay);

        // Breaking this block meets the goal and ends the stage, so the warning is not lifted as
        // it is when play goes on.
        game.ShootAt(game.Blocks.Single(block => block.HP == 1));
        game.RunUntil(() => game.IsOver);

        Assert.True(game.IsWon);
        Assert.True(game.World.IsWarningDisplay);
    }

    [Fact]
    public void RowsAboveTheScreenLetBallsThroughUntilTheyHaveDroppedIntoView()
    {
        using var game = TestGame.InStage(balls: 2, "clearance: 13", "5", "5");
        var (upper, lower) = (game.Blocks[0], game.Blocks[1]);
        Assert.False(lower.InScreen);

        game.PlayTurn(0);
        // The volley passed the lower block without a hit while it was above the screen; the drop
        // that ended the turn then brought it into view with its 5 hit points.
        Assert.Equal((false, true, 5), (upper.InScreen, lower.InScreen, lower.HP));

        game.ShootAt(lower);
        game.RunUntilNextTurn();
        // Now both balls count, 5 - 2 = 3, and the next drop has brought in the upper block.
        Assert.Equal((true, 3), (upper.InScreen, lower.HP));
    }

    [Fact]
    public void AWarnedBlockLosesTheStageEvenWhenTheMissionWasMetDuringTheDrop()
    {
        using var game = TestGame.InStage(balls: 1, "goal: 2", "clearance: 3", "99");
        game.PassTurn();
        game.PassTurn();
        Assert.True(game.World.IsWarningDisplay);

        game.Shoot(0);
        game.World.GatherBalls();
        game.RunUntil(() => game.World.TheState == TQWorld.State.CollectBall);
        // Fills the goal of 2 by hand once the balls are being collected, so that win and loss
        // fall into the same turn and the loss has to take precedence.
        game.World.AddMissionObjective(nameof(MissionType.DestroyAllBlock), 2);
        game.RunUntilNextTurn();

        Assert.True(game.IsLost);
    }

    [Fact]
    public void TheTintIsTakenOnTheFrameAfterTheStageBegins()
    {
        using var game = new TestGame();
        game.Load(TestGame.Map(balls: 1, "3 . 3"));
        game.RunUntil(() => game.World.TheState == TQWorld.State.StageAppearance);
        // The state has only just been reached and the blocks are not yet compared: this false is
        // the value from before the count, not its result.
        Assert.False(game.World.IsAllBlockHPMatching);

        game.Step();

        Assert.True(game.World.IsAllBlockHPMatching);
    }

    /// <summary>
    /// Steel is passed over when a breakable block comes first, but as the first in view it sets
    /// the measure: its 7 is held against the 3s, and the last case gives false.
    /// </summary>
    [Theory]
    [InlineData("3 . 3 . 3", true)]
    [InlineData("3 . 3 . 5", false)]
    [InlineData("3 . 3 . S", true)]
    [InlineData("S . 3 . 3", false)]
    public void TheBlocksMatchWhenEveryBreakableOneHasTheHitPointsOfTheFirstInView(string row, bool matching)
    {
        using var game = new TestGame();
        game.Load(TestGame.Map(balls: 1, "S = steel hp=7", row));
        game.RunUntil(() => game.World.TheState == TQWorld.State.StageAppearance);

        game.Step();

        Assert.Equal(matching, game.World.IsAllBlockHPMatching);
        // The range takes in steel as well: 3 . 3 . S spans 3 to 7 although its blocks match.
        Assert.Equal((game.Blocks.Min(block => block.HP), game.Blocks.Max(block => block.HP)), (game.World.MinHP, game.World.MaxHP));
    }

    [Fact]
    public void WithNoBlockInViewTheBlocksKeepTheirMatch()
    {
        using var game = new TestGame();
        game.Load(TestGame.Map(balls: 1, "clearance: 15", "3 . 3"));
        game.RunUntil(() => game.World.TheState == TQWorld.State.StageAppearance);

        game.Step();

        Assert.Empty(SceneInstanceManager.Instance.TheTQInScreen.ObjectList);
        // Both blocks have 3 hit points, so a count would have given true; false shows that the
        // earlier value was left alone.
        Assert.False(game.World.IsAllBlockHPMatching);
    }

    [Fact]
    public void EveryBreakableBlockCountsTowardsTheGoalAlsoPastIt()
    {
        using var game = TestGame.InStage(balls: 1, "goal: 1", "1 . 1");

        // Both are broken with no turn between them, so the second one breaks when the goal of 1
        // is already met.
        game.Blocks.ForEach(block => block.Destroy(needCheckBuffCreation: false));

        Assert.Equal(2, game.World.MissionCount);
    }

    [Fact]
    public void AnAnchorAboveTheScreenHoldsNothingUp()
    {
        using var game = TestGame.InStage(balls: 1, "clearance: 14", "5", "a5");
        var (upper, anchor) = (game.Blocks[0], game.Blocks[1]);
        Assert.False(anchor.InScreen);
        var start = game.CellOf(upper).Row;

        game.PassTurn();

        Assert.Equal(start - 1, game.CellOf(upper).Row);
        Assert.Empty(upper.AnchorParentList);
    }

    [Fact]
    public void BlocksPileUpOnAnAnchorAndTheirNeighboursPass()
    {
        using var game = TestGame.InStage(balls: 1, "clearance: 8", "bl5 5", "5 .", ". .", "a5 .", "width: 10");

        for (var turn = 0; turn < 3; turn++)
        {
            game.PassTurn();
        }

        // Rows count upwards from the floor. In the left column a5 stays at 8, the 5 above it
        // stops at 9 and bl5 at 10, while the 5 on the right has nothing beneath it and falls
        // three rows from 11 to 8.
        Assert.Equal([(4, 10), (5, 8), (4, 9), (4, 8)], game.Blocks.Select(game.CellOf));
        Assert.All(game.Blocks, block => AssertOnGrid(game, block));
        var (top, middle, anchor) = (game.Blocks[0], game.Blocks[2], game.Blocks[3]);
        // A block in the pile is held by the one directly beneath it, so the parent of the top
        // block is the middle one and not the anchor.
        Assert.Equal((middle, anchor), (Assert.Single(top.AnchorParentList), Assert.Single(middle.AnchorParentList)));
    }

    [Fact]
    public void TheGoalCountsOnlyBreakableBlocksAndClearsTheRestWhenItIsReached()
    {
        using var game = TestGame.InStage(balls: 20, "goal: 1", "steel 1 50");

        game.PlayTurn(0);

        Assert.True(game.IsWon);
        Assert.Empty(game.Blocks);
        // Steel and the 50 are cleared away by the win without being counted, so both counts stay
        // at 1.
        Assert.Equal((1, 1), (game.World.MissionCount, UserData.Instance.LastPlayRecordInfo.AllObjectDestroyCount));
    }

    [Fact]
    public void EverySpriteOfAStageHasItsOwnIndexInTheOrderInWhichTheBlocksAreMade()
    {
        using var game = TestGame.InStage(balls: 1, "1 . 2 . 3");
        // A second stage is played because the indices have to begin at 0 again and not run on
        // from the first.
        game.Play(TestGame.Map(balls: 1, "1 . steel . 3", "a5 . . . ."));

        var indices = game.Blocks.SelectMany(block => block.AllSRenderers.Select(sprite => sprite.RenderingLayerMask)).ToList();

        Assert.Equal(Enumerable.Range(0, indices.Count).Select(index => (uint)index), indices);
        Assert.All(game.Blocks, block => Assert.Equal(new int[block.AllSRenderers.Count], block.AllSRenderers.ParameterIndexArr));
    }

    [Fact]
    public void BlocksAreTintedFromTheWeakestToTheToughest()
    {
        using var game = TestGame.InStage(balls: 1, "1 4 7 9 10");

        // The range is 1 to 10, so its thirds end at 4 and 7. A value at the end of a third still
        // belongs to it: 4 takes colour 1, 7 takes 2 and 9 takes 3.
        Assert.Equal(Constant.BlockColors, game.Blocks.Select(block => block.FrameColor));
    }

    /// <summary>
    /// The ends of the range take the outer colours and each third of it an inner one. A block that stands outside the range,
    /// as one can until the range is counted again, takes the nearest inner colour.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 5, 5, 2)]
    [InlineData(false, 5, 7, 3, 2)]
    [InlineData(false, 3, 7, 3, 0)]
    [InlineData(false, 7, 7, 3, 4)]
    [InlineData(false, 1, 3, 0, 1)]
    [InlineData(false, 2, 3, 0, 2)]
    [InlineData(false, 5, 6, 0, 3)]
    [InlineData(false, 1, 10, 5, 1)]
    [InlineData(false, 12, 10, 5, 3)]
    public void ABlockIsTintedByWhereItsHitPointsStandInTheRange(bool allMatch, int hp, int maxHP, int minHP, int color)
    {
        // When all match, the range has no length and the middle colour 2 is taken. Otherwise 5
        // between 3 and 7 stands at one half and also takes 2, while 5 between 0 and 6 lies past
        // two thirds and takes 3.
        GameManager.GetNormalizedColor(allMatch, hp, maxHP, minHP, out var tint);
        Assert.Equal(Constant.BlockColors[color], tint);
    }

    /// <summary>
    /// Turns the position into a cell and that cell back into its centre; a block caught between
    /// cells does not come back to where it stands.
    /// </summary>
    private static void AssertOnGrid(TestGame game, ActorObject block)
    {
        var (column, row) = game.CellOf(block);
        Assert.True(Vector2.Distance(game.CellCentre(column, row), block.Position) < 0.001f, $"{block.Position} is off the grid");
    }
}
