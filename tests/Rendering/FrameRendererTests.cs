/*
 * Checks the renderer's savings and its exactness: how often sprites are rasterised, what batching
 * changes, how a live renderer catches up, and whether threads agree. Pictures are compared as
 * arrays of bytes copied from each capture, mostly at the reduced scale Small.
 */
using static Tests.Rendering.Easel;

namespace Tests.Rendering;

public sealed class FrameRendererTests
{
    private const float Small = 0.25f;

    [Fact]
    public void AGrowingSpriteNeedsAFewRastersAndAnUnseenOneNone()
    {
        using var easel = new Easel();
        using var renderer = new FrameRenderer();
        var sprite = At(x: 9).Add(new SpriteRenderer { Sprite = Halves });
        renderer.Capture(easel.Running, Small);
        // At x 9 the sprite is far outside the picture, so nothing is rasterised for it.
        Assert.Equal(0, renderer.RasterCount);

        sprite.Transform.Position = Vector3.Zero;
        for (var scale = 0.3f; scale < 1.1f; scale += 0.02f)
        {
            sprite.Transform.LocalScale = new Vector3(scale);
            renderer.Capture(easel.Running, Small);
        }

        // About 40 sizes are drawn, so a raster has to be reused over a range of scales.
        Assert.Equal(2, renderer.RasterCount);
    }

    [Fact]
    public void BatchingChangesNothingButTheSmoothingOfEdges()
    {
        using var easel = new Easel();
        FillWithTurnedSprites();
        using var batching = new FrameRenderer { Batches = true };
        batching.Capture(easel.Running, Small);

        var batched = batching.Capture(easel.Running, Small).Rgba.ToArray();
        var plain = easel.Capture(Small).Rgba.ToArray();
        // The average difference per byte, out of 255. The lower bound proves that batching took
        // effect at all, the upper one that the picture stays practically the same.
        Assert.InRange(batched.Zip(plain, (a, b) => Math.Abs(a - b)).Average(), 1e-6, 2);
    }

    [Fact]
    public void ALiveRendererShowsADraftUntilTheExactPictureIsReady()
    {
        using var easel = new Easel();
        var ring = Sprite.FromShapes("ring", 200, 200, """<circle cx="100" cy="100" r="90" fill="none" stroke="#fff"/>""");
        ring.WarmUp();
        // Taken before the ring is placed, to show later that the draft already contains
        // something.
        var empty = easel.Capture().Rgba.ToArray();
        At(x: 0).Add(new SpriteRenderer { Sprite = ring });
        using var live = new FrameRenderer(isLive: true);
        var exact = easel.Capture().Rgba.ToArray();

        var first = live.Capture(easel.Running).Rgba.ToArray();

        Assert.NotEqual(exact, first);
        Assert.NotEqual(empty, first);
        // The exact picture arrives at an unknown time, so captures are repeated until one matches
        // byte for byte.
        Eventually.True(() => live.Capture(easel.Running).Rgba.SequenceEqual(exact));
    }

    [Fact]
    public void GamesOnSeveralThreadsDrawTheSamePicture()
    {
        var pictures = Enumerable.Range(0, 4).AsParallel().Select(_ =>
        {
            using var easel = new Easel();
            FillWithTurnedSprites();
            return easel.Capture(Small).Rgba.ToArray();
        }).ToList();

        Assert.All(pictures, picture => Assert.Equal(pictures[0], picture));
    }

    /// <summary>
    /// Lays out 20 rows of 15 overlapping sprites in the game that the caller has just opened, so
    /// an Easel must exist first.
    /// </summary>
    private static void FillWithTurnedSprites()
    {
        for (var i = 0; i < 300; i++)
        {
            var placed = At(i % 15 * 0.4f - 3, i / 15 * 0.4f - 4);
            placed.Transform.Angle = i * 15;
            // One sprite is mirrored, and numbers 0 and 290 are additive, so these special cases
            // occur amid ordinary neighbours.
            placed.Transform.LocalScale = new Vector3(i == 280 ? -1 : 1, 1, 1);
            placed.Add(new SpriteRenderer
            {
                Sprite = i % 2 == 0 ? Halves : Sprite.Glow,
                Color = Color.Hsv(i / 7f, 0.5f, 1, alpha: 0.8f),
                Additive = i % 290 == 0,
            });
        }
    }
}
