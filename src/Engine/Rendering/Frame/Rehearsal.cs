using System.Diagnostics;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Draws once in every way that the game can, a little in each of its first frames and under their pictures. A graphics device
/// compiles a program for each way when it first meets it, which takes longer than a frame: better behind the logo than in play.
/// </summary>
internal sealed class Rehearsal
{
    /// <summary>Not a power of two, as few pictures are: some devices have other programs for those.</summary>
    private const int Side = 18;
    private const int Margin = 3;

    private static readonly TimeSpan ShareOfFrame = TimeSpan.FromMilliseconds(8);
    private static readonly Rect Whole = new(0, -Side, Side, Side);
    private static readonly Matrix3x2 PixelOnPixel = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(Side, Side);

    private static readonly Matrix3x2[] Poses =
    [
        PixelOnPixel,
        Matrix3x2.CreateScale(1.3f) * PixelOnPixel,
        Matrix3x2.CreateScale(-1.3f, 1.3f) * PixelOnPixel,
        Matrix3x2.CreateRotation(0.5f) * PixelOnPixel,
        Matrix3x2.CreateSkew(0.3f, 0.6f) * PixelOnPixel,
    ];

    /// <summary>Pictures in a row are merged into one call, whose program depends on whether they differ.</summary>
    private static readonly SKColor[][] TintsInARow =
    [
        [SKColors.White],
        [SKColors.White.WithAlpha(128)],
        [SKColors.White.WithAlpha(128), SKColors.White],
        [SKColors.Gold],
        [SKColors.Gold.WithAlpha(128)],
    ];

    private static readonly bool[] NoAndYes = [false, true];

    private readonly Queue<Action<QuadWriter>> _left = new(Ways());
    private bool _hasSeenAFrame;

    public void Continue(SKCanvas canvas, GRContext device)
    {
        // The very first picture is not kept waiting.
        if (!_hasSeenAFrame || _left.Count == 0)
        {
            _hasSeenAFrame = true;
            return;
        }

        using var quads = new QuadWriter();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < ShareOfFrame && _left.TryDequeue(out var draw);)
        {
            quads.Begin(canvas);
            quads.ClipTo(canvas.DeviceClipBounds);
            draw(quads);
            quads.End();
            device.Flush();
        }
    }

    private static IEnumerable<Action<QuadWriter>> Ways()
    {
        SKImage[] translucentAndOpaque = [Sample(Sprite.Disc), Sample(Sprite.White)];
        var columns = Slices.Of(Whole.X, Side, Margin, Margin, Side, unitsPerPixel: 1, Side);
        var rows = Slices.Of(Whole.Y, Side, Margin, Margin, Side, unitsPerPixel: 1, Side);
        var looks = from adds in NoAndYes from tints in TintsInARow from pose in Poses select (adds, tints, pose);
        foreach (var (adds, tints, pose) in looks)
        {
            yield return quads => Array.ForEach(tints, tint => quads.Fill(pose, Whole, tint, adds));
            foreach (var image in translucentAndOpaque)
            {
                yield return quads => Array.ForEach(tints, tint => quads.Draw(image, pose, Whole, tint, adds));
                yield return quads => Array.ForEach(tints, tint => quads.DrawSlices(image, pose, columns, rows, tint, adds));
            }
        }
    }

    private static SKImage Sample(Sprite sprite) => Rasterizer.Plain(sprite, Side / sprite.Size.X);
}
