namespace Tests.World;

// What a block shows of a hit, of the warning before the floor, and of a size of more than one cell.
public sealed class BlockViewTests
{
    // The flash carries the block's tint; the face swells and fades in the flash's colour and keeps it once the flash is gone.
    [Fact]
    public void AHitFlashesAndTheFaceFadesInTheFlashsColourAndKeepsIt()
    {
        using var game = SmallStage.With(1, "3 . 9");
        var block = game.Blocks.Single(block => block.HP == 9);
        var (face, flash) = (block.AllFrameSRenderers[0], block.HitOrgFrameSRenderer!);

        block.OnDamage(1);
        game.RunFor(0.05f);
        Assert.True(flash.Enabled);
        Assert.Equal(block.FrameColor, flash.Color);
        Assert.Equal(flash.Color, face.Color.WithAlpha(1));
        Assert.InRange(face.Alpha, 0.1f, 0.9f);
        Assert.True(face.Transform.LocalScale.X > block.AllFrameOrgScale[0].X);
        game.RunFor(0.1f);

        Assert.False(flash.Enabled);
        Assert.Equal((flash.Color, block.AllFrameOrgScale[0]), (face.Color, face.Transform.LocalScale));
    }

    // A blinking block shows its sprites' first colours, so the tint of its hit points goes with the warning.
    [Fact]
    public void AWarnedBlockBlinksInItsFirstColoursAndKeepsThemWhenTheWarningEnds()
    {
        using var game = SmallStage.With(1, "9");
        var block = game.Blocks[0];
        Assert.NotEqual(Color.White, block.AllFrameSRenderers[0].Color);

        block.IsViolated = true;
        game.RunFor(0.3f);
        Assert.Equal(ActorObject.ViewState.Warning, block.TheViewState);
        var alpha = block.AllSRenderers[0].Alpha;
        Assert.All(block.AllSRenderers, sprite => Assert.Equal(Color.White.WithAlpha(alpha), sprite.Color));
        block.IsViolated = false;
        game.RunFor(0.3f);

        Assert.Equal(ActorObject.ViewState.None, block.TheViewState);
        Assert.All(block.AllSRenderers, sprite => Assert.Equal(Color.White, sprite.Color));
    }

    // A large block stretches what it shows but its frame, which is drawn at its size so that its corners and lines keep
    // their width. Its glow reaches as far past its cells as a small block's: grown by the scale, a frame with a glow would
    // be drawn beyond the body that the balls meet. Its digits' holder is counter-scaled: three steps up from the digits
    // stands the block itself.
    [Fact]
    public void ALargeBlockDrawsItsFrameOverItsCellsAndItsDigitsAtASmallOnes()
    {
        using var game = SmallStage.With(1, "A = 9 size=2", "A . . 9 .", ". . . . .");
        var large = game.Blocks.Single(block => block.Transform.LocalScale.X == 2);
        var small = game.Blocks.Single(block => block != large);
        var cells = new Vector2(Constant.RefGridSize);

        Assert.Equal(2, large.AllFrameSRenderers.Count);
        foreach (var (big, usual) in large.AllFrameSRenderers.Zip(small.AllFrameSRenderers))
        {
            Assert.Equal((usual.Size - cells, usual.Transform.Scale), (big.Size - 2 * cells, big.Transform.Scale));
        }

        var (body, usualBody) = (large.AllSRenderers[0], small.AllSRenderers[0]);
        Assert.DoesNotContain(body, large.AllFrameSRenderers);
        Assert.Equal((usualBody.Size, usualBody.Transform.Scale.XY() * 2), (body.Size, body.Transform.Scale.XY()));
        Assert.Equal(small.HPTQText!.Transform.Scale, large.HPTQText!.Transform.Scale);
        Assert.Equal(large.Transform.LocalScale, large.HPTQText.Transform.Parent!.Parent!.Parent!.LocalScale);
    }
}
