namespace Tests.World;

/// <summary>The numbers on blocks, as a player reads them on the widest field.</summary>
public sealed class BlockNumberTests
{
    /// <summary>The least height of a number, in cells: on the widest field, six pixels at half size.</summary>
    private const float LeastHeight = 0.25f;

    private static readonly int[] HitPoints = [4, 40, 400, 4000];

    [Theory]
    [InlineData("")]
    [InlineData("o")]
    [InlineData("bl")]
    [InlineData("br")]
    [InlineData("tl")]
    [InlineData("tr")]
    [InlineData("lh")]
    [InlineData("or")]
    [InlineData("as")]
    [InlineData("ab")]
    [InlineData("sh")]
    [InlineData("bal")]
    [InlineData("bh")]
    [InlineData("cr")]
    public void EveryNumberIsLegibleAndStaysInsideItsOwnCellAtEveryLength(string kind)
    {
        // Fifteen columns, with steel under the blocks that would fall.
        var row = HitPoints.Select(hp => $"{kind}{hp}").Concat(Enumerable.Repeat(".", 11));
        var floor = HitPoints.Select(_ => "w").Concat(Enumerable.Repeat(".", 11));
        using var game = TestGame.InStage(balls: 1, "goal: 99", "clearance: 2", string.Join(' ', row), string.Join(' ', floor));
        game.Step();

        var blocks = game.Blocks.Where(block => block.HPTQText is not null).ToList();
        Assert.Equal(HitPoints, blocks.Select(block => block.HP));
        foreach (var block in blocks)
        {
            var digits = block.HPTQText!;
            var shown = digits.TheSpriteRenderers.Where(slot => slot.Sprite is { Name: not "blank_transparent" }).ToList();
            Assert.Equal($"{block.HP}".Length, shown.Count);
            var cell = Rect.Around(block.Position, new Vector2(Constant.RefGridSize));
            var min = shown.Select(slot => Extent(slot).Min).Aggregate(Vector2.Min);
            var max = shown.Select(slot => Extent(slot).Max).Aggregate(Vector2.Max);
            Assert.True(cell.Contains(min) && cell.Contains(max), $"The {block.HP} of {kind} reaches from {min} to {max}, out of {cell}.");
            var glyphHeight = digits.TheFont.Characters.Max(info => info.GlyphHeight) / 100;
            var height = digits.Transform.Scale.Y * glyphHeight / Constant.RefGridSize;
            Assert.True(height >= LeastHeight, $"The {block.HP} of {kind} is {height:0.000} of a cell tall.");
        }
    }

    /// <summary>Where a sprite is drawn, sides and all.</summary>
    private static Rect Extent(SpriteRenderer sprite)
    {
        var size = sprite.Size * sprite.Transform.Scale.XY();
        return new Rect(sprite.Transform.Position2D - sprite.Sprite!.Pivot * size, size);
    }
}
