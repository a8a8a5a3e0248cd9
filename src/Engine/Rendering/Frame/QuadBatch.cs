using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Gathers a run of small images into one call. On a graphics device, and most of all on one in software, a call costs far more
/// than the pixels of a digit or a spark.
/// </summary>
internal sealed class QuadBatch(Atlas atlas) : IDisposable
{
    private const int LargestRunPower = 8;

    /// <summary>How far from its true place, in device pixels, the corner of an unevenly scaled image may be drawn.</summary>
    private const float Tolerance = 0.6f;

    /// <summary>Beyond this the atlas's margin would show as a blurred edge.</summary>
    private const float GreatestEnlargement = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // The canvas takes whole arrays only, so a run is sent in pieces whose lengths are powers of two.
    private readonly Run[] _pieces = [.. Enumerable.Range(0, LargestRunPower + 1).Select(power => new Run(1 << power))];
    private readonly Run _pending = new(1 << LargestRunPower);
    private readonly SKPaint _paint = new();
    private int _count;
    private bool _isAdditive;

    public Atlas Atlas => atlas;

    /// <summary>Takes an image unless it is missing from the atlas, mirrored, unevenly scaled or much enlarged.</summary>
    public bool TryAdd(SKCanvas canvas, SKImage image, in Matrix3x2 toDevice, Rect rect, SKColor tint, bool additive)
    {
        var size = new Vector2(image.Width, image.Height);
        var right = new Vector2(toDevice.M11, toDevice.M12) * (rect.Width / size.X);
        var down = new Vector2(toDevice.M21, toDevice.M22) * (-rect.Height / size.Y);
        var isEven = Vector2.Distance(down, new Vector2(-right.Y, right.X)) * size.Y < 2 * Tolerance;
        if (!isEven || right.Length() > GreatestEnlargement || !atlas.TryFind(image, out var place))
        {
            return false;
        }

        if (additive != _isAdditive || _count == _pending.Places.Length)
        {
            Flush(canvas);
            _isAdditive = additive;
        }

        _pending.Places[_count] = place;
        _pending.Poses[_count] = PoseOf(Vector2.Transform(rect.Center, toDevice), right, size + new Vector2(2 * Atlas.Margin));
        _pending.Tints[_count++] = tint;
        return true;
    }

    /// <summary>Draws what has been gathered; the canvas must be untransformed.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_count == 0)
        {
            return;
        }

        _paint.BlendMode = _isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        for (var sent = 0; sent < _count;)
        {
            var piece = _pieces[int.Log2(_count - sent)];
            var length = piece.Places.Length;
            _pending.Places.AsSpan(sent, length).CopyTo(piece.Places);
            _pending.Poses.AsSpan(sent, length).CopyTo(piece.Poses);
            _pending.Tints.AsSpan(sent, length).CopyTo(piece.Tints);
            canvas.DrawAtlas(atlas.Sheet, piece.Places, piece.Poses, piece.Tints, SKBlendMode.Modulate, Smooth, _paint);
            sent += length;
        }

        _count = 0;
    }

    public void Dispose()
    {
        _paint.Dispose();
        atlas.Dispose();
    }

    /// <param name="right">Where a step of one image pixel to the right leads on the device.</param>
    private static SKRotationScaleMatrix PoseOf(Vector2 center, Vector2 right, Vector2 size)
    {
        var isPixelOnPixel = Vector2.Distance(right, Vector2.UnitX) * size.X < Tolerance;
        var corner = isPixelOnPixel
            ? Vector2.Round(center - size / 2)
            : center - (right * size.X + new Vector2(-right.Y, right.X) * size.Y) / 2;
        right = isPixelOnPixel ? Vector2.UnitX : right;
        return new SKRotationScaleMatrix(right.X, right.Y, corner.X, corner.Y);
    }

    private sealed class Run(int length)
    {
        public SKRect[] Places { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Poses { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Tints { get; } = new SKColor[length];
    }
}
