/*
 * Uses the shake, hammer, cannon and revive items on drawn fields and checks which blocks they hit
 * and that play goes on without a turn being spent. Most tests go through Use, which skips the
 * item panel; one presses the panel's button to see the count as well. Two theories call ItemAim
 * alone, for the column and height at which an item strikes.
 */
namespace Tests.World;

public sealed class ItemTests
{
    /// <summary>
    /// Shake halves hit points and rounds up: 10 to 5, 3 to 2, 9 to 5, while 1 stays 1. The hammer
    /// breaks the 8 and 9 of the lower row but not the steel, which is pictured as 1.
    /// </summary>
    [Theory]
    [InlineData(GameItem.Shake, "5 1 2 4 5 1", 70)]
    [InlineData(GameItem.Hammer, "10 1 3 . . 1", 70)]
    [InlineData(GameItem.Hammer, "10 1 3 . . 1", 10)]
    public void AnItemActsWithoutCostingATurn(GameItem item, string left, float framesPerSecond)
    {
        using var game = SmallStage.With(1, "10 1 3", "8 9 w");
        // Taken before the item acts, because broken blocks leave game.Blocks but must still be
        // pictured as dots.
        var blocks = game.InReadingOrder();
        game.FramesPerSecond = framesPerSecond;

        Use(game, item);

        Assert.Equal(left, blocks.Picture());
        Assert.Equal((0, true), (game.World.Turn, game.IsPlayersTurn));
    }

    [Theory]
    [InlineData(GameItem.Shake)]
    [InlineData(GameItem.Cannon)]
    [InlineData(GameItem.Hammer)]
    public void AnItemThatFindsNothingToHitIsStillUsedUpAndPlayGoesOn(GameItem item)
    {
        using var game = SmallStage.With(1, "w steel w");
        var slot = game.Panel.ItemAssets[(int)item + 1];

        game.Press(slot.TheBtn);
        game.RunFor(1.5f);
        Assert.Equal(("2", 0, true), (slot.Quantity?.Text, game.World.Turn, game.IsPlayersTurn));
        game.PlayTurn(0);

        Assert.Equal(1, game.World.Turn);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(15)]
    public void TheCannonClearsOneWholeColumnAboveTheScreenToo(int width)
    {
        using var game =
            SmallStage.With(1, [$"width: {width}", .. Enumerable.Repeat(string.Join(' ', Enumerable.Repeat(99, width)), 12)]);
        var onScreen =
            game.Blocks.Where(block => block.InScreen).Select(block => (Block: block, game.CellOf(block).Column)).ToList();

        Use(game, GameItem.Cannon);

        // Single fails both when nothing on screen breaks and when two columns do.
        var column = Assert.Single(onScreen.Where(each => each.Block.IsDestroying).Select(each => each.Column).Distinct());
        Assert.All(onScreen.Where(each => each.Column == column), each => Assert.True(each.Block.IsDestroying));
        // Twelve fewer blocks, 132 to 120 at width 11, means that the rows above the screen lost
        // theirs too.
        Assert.Equal(12 * width - 12, game.Blocks.Count);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(15)]
    public void TheHammerBreaksTheLowestRowAndTheReviveTheThreeLowestOnEveryWidth(int width)
    {
        var row = string.Join(' ', Enumerable.Repeat(99, width));
        foreach (var (item, rows) in new[] { (GameItem.Hammer, 1), (GameItem.Revive, 3) })
        {
            using var game = SmallStage.With(1, [$"width: {width}", .. Enumerable.Repeat(row, 5)]);
            var blocks = game.Blocks.Select(block => (Block: block, game.CellOf(block).Row)).ToList();
            var lowest = blocks.Min(each => each.Row);
            if (item == GameItem.Revive)
            {
                game.Lose();
            }

            Use(game, item);

            var broken = blocks.Where(each => each.Block.IsDestroying).Select(each => each.Row).ToList();
            // Rows are numbered upwards, so the expected numbers run on from the lowest.
            Assert.Equal(Enumerable.Range(lowest, rows), broken.Distinct().Order());
            Assert.Equal(rows * width, broken.Count());
        }
    }

    /// <summary>
    /// Columns are 0.64 apart. An odd width has one centred on 0, so 0.9 goes to 0.64; an even
    /// width has centres at 0.32 either side, so -0.2 goes to -0.32.
    /// </summary>
    [Theory]
    [InlineData(-1.28f, 11, -1.28f)]
    [InlineData(0.96f, 10, 0.96f)]
    [InlineData(0.9f, 11, 0.64f)]
    [InlineData(-0.2f, 12, -0.32f)]
    public void TheCannonTakesTheColumnOfItsBlock(float x, int width, float column) =>
        Assert.Equal(column, ItemAim.Column(x, width), 0.0001f);

    /// <summary>
    /// Strikes fall on multiples of 0.32. The three heights around 1.6 must agree on 1.28, so that
    /// a rounding error cannot shift the row.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.96f)]
    [InlineData(0.5f, 0.32f)]
    [InlineData(1.6f, 1.28f)]
    [InlineData(1.6000001f, 1.28f)]
    [InlineData(1.5999999f, 1.28f)]
    [InlineData(0.1f, 0)]
    [InlineData(-0.5f, -0.32f)]
    public void TheHammerAndTheReviveStrikeAtTheLowerEdgeOfTheRow(float height, float strike) =>
        Assert.Equal(strike, ItemAim.Row(height), 0.0001f);

    [Fact]
    public void TheReviveClearsTheThreeLowestRowsAndPlayGoesOn()
    {
        using var game = TestGame.InStage(1, "clearance: 2", "9 . 9", "9 . 9", "9 . 9", "9 . 9");
        game.Lose();
        game.World.ExecuteGameItem(GameItem.Revive);
        game.RunFor(1);

        Assert.Equal(2, game.Blocks.Count);
        Assert.Equal(TQWorld.State.AllBallReady, game.World.TheState);
    }

    /// <summary>
    /// The assertions follow at once, so the 1.5 seconds must cover the item's whole effect.
    /// </summary>
    private static void Use(TestGame game, GameItem item)
    {
        game.World.ExecuteGameItem(item);
        game.RunFor(1.5f);
    }
}
