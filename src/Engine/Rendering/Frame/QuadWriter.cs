using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Puts tinted images on a canvas by the cheapest call that gives the right pixels, without allocating.</summary>
internal sealed class QuadWriter : IDisposable
{
    private const int MaxTints = 4096;

    /// <summary>Lines thinner than this, in device pixels, would look uneven if they were cut to whole pixels.</summary>
    private const float ThinLine = 4;

    /// <summary>Tints that differ only in the lowest bits of a channel share a filter.</summary>
    private const uint TintBits = 0x00F8FCF8;
    private const uint OpaqueWhite = 0xFFFFFFFF;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new();
    private SKCanvas? _canvas;
    private SKRect _clip;
    private int _saveCount;
    private uint _paintTint = OpaqueWhite;
    private QuadBatch? _batch;

    /// <summary>The pictures of this frame so far. One with slices counts once.</summary>
    public int Count { get; private set; }

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No frame is being drawn.");

    /// <summary>Forgets every image, and from now on draws the small ones through this atlas, if there is one.</summary>
    public void BatchThrough(Atlas? atlas)
    {
        _batch?.Dispose();
        _batch = atlas is null ? null : new QuadBatch(atlas);
    }

    public void Begin(SKCanvas canvas)
    {
        _batch?.Atlas.BeginFrame();
        _canvas = canvas;
        _saveCount = canvas.Save();
        _clip = SKRect.Empty;
        Count = 0;
    }

    public void End()
    {
        _batch?.Flush(Canvas);
        Canvas.RestoreToCount(_saveCount);
        _canvas = null;
    }

    public void ClipTo(SKRect device)
    {
        if (device == _clip)
        {
            return;
        }

        _batch?.Flush(Canvas);
        _clip = device;
        Canvas.RestoreToCount(_saveCount);
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(device);
    }

    public bool IsVisible(in Matrix3x2 toDevice, Rect rect)
    {
        var bounds = toDevice.BoundsOf(rect);
        return bounds.Width > 0 && bounds.Height > 0 && bounds.IntersectsWith(_clip);
    }

    public void Draw(SKImage image, in Matrix3x2 toDevice, Rect rect, SKColor tint, bool additive)
    {
        if (_batch?.TryAdd(Canvas, image, toDevice, rect, tint, additive) == true)
        {
            Count++;
            return;
        }

        var upright = Prepare(toDevice, tint, additive);
        _paint.IsAntialias = !upright;
        SkipBlendingIfOpaque(image, tint);
        var target = upright ? toDevice.BoundsOf(rect) : Mirrored(rect);
        if (upright && MathF.Abs(target.Width - image.Width) < 0.6f && MathF.Abs(target.Height - image.Height) < 0.6f)
        {
            // Pixel on pixel is both the sharpest and the fastest.
            target = SKRect.Create(MathF.Round(target.Left), MathF.Round(target.Top), image.Width, image.Height);
            Canvas.DrawImage(image, target, SKSamplingOptions.Default, _paint);
        }
        else
        {
            Canvas.DrawImage(image, target, Smooth, _paint);
        }

        Finish(upright);
    }

    /// <summary>A plain colour needs no image, which saves much where it covers the screen.</summary>
    public void Fill(in Matrix3x2 toDevice, Rect rect, SKColor color, bool additive)
    {
        var upright = Prepare(toDevice, SKColors.White, additive);
        var target = upright ? toDevice.BoundsOf(rect) : Mirrored(rect);
        _paint.Color = color;
        _paint.IsAntialias = !upright || MathF.Min(target.Width, target.Height) < ThinLine;
        Canvas.DrawRect(target, _paint);
        Finish(upright);
    }

    public void DrawSlices(SKImage image, in Matrix3x2 toDevice, in Slices columns, in Slices rows, SKColor tint, bool additive)
    {
        var upright = Prepare(toDevice, tint, additive);

        // Smoothed edges would show as seams between the slices.
        _paint.IsAntialias = false;
        SkipBlendingIfOpaque(image, tint);
        var xs = upright ? Vector4.Round(columns.Local * toDevice.M11 + new Vector4(toDevice.M31)) : columns.Local;
        var ys = upright ? Vector4.Round(rows.Local * toDevice.M22 + new Vector4(toDevice.M32)) : -rows.Local;
        var us = columns.Pixels;
        var vs = new Vector4(image.Height) - rows.Pixels;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var target = new SKRect(xs[column], ys[row + 1], xs[column + 1], ys[row]);
                if (target.Width > 0 && target.Height > 0)
                {
                    var source = new SKRect(us[column], vs[row + 1], us[column + 1], vs[row]);
                    source.Inflate(column == 1 ? MiddleGrowth(source.Width) : 0, row == 1 ? MiddleGrowth(source.Height) : 0);
                    Canvas.DrawImage(image, source, target, Smooth, _paint);
                }
            }
        }

        Finish(upright);
    }

    /// <summary>Fills a rectangle with a shader whose coordinates are the pixels of an image of the given size.</summary>
    public void DrawShader(SKShader shader, SKSizeI size, in Matrix3x2 toDevice, Rect rect, byte alpha, bool additive)
    {
        var upright = Prepare(toDevice, SKColors.White.WithAlpha(alpha), additive);
        var target = upright ? toDevice.BoundsOf(rect) : Mirrored(rect);
        using var placed = shader.WithLocalMatrix(
            SKMatrix.CreateScaleTranslation(target.Width / size.Width, target.Height / size.Height, target.Left, target.Top));
        _paint.Shader = placed;
        Canvas.DrawRect(target, _paint);
        _paint.Shader = null;
        Finish(upright);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _batch?.Dispose();
        ForgetTints();
    }

    /// <summary>
    /// The middle gives up half a pixel at each end, or stretching would smear the borders into it. Where the borders meet, a
    /// sliver of their seam stands in for it.
    /// </summary>
    private static float MiddleGrowth(float length) => (MathF.Max(length - 1, 0.1f) - length) / 2;

    /// <summary>A local rectangle with y running down, as images do.</summary>
    private static SKRect Mirrored(Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    /// <summary>
    /// Sets up the paint and the canvas. Returns true when the picture is neither turned nor flipped and is to be given in device
    /// pixels; otherwise it is to be given in mirrored local space.
    /// </summary>
    private bool Prepare(in Matrix3x2 m, SKColor tint, bool additive)
    {
        Count++;
        _batch?.Flush(Canvas);
        _paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        _paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        SetTint((uint)tint);

        var upright = m.M11 > 0 && m.M22 < 0 && MathF.Abs(m.M12) + MathF.Abs(m.M21) < m.M11 * 1e-4f;
        if (!upright)
        {
            Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        }

        return upright;
    }

    /// <summary>Told that a picture replaces what lies behind it, OpenGL in software does not even draw that.</summary>
    private void SkipBlendingIfOpaque(SKImage image, SKColor tint)
    {
        if (tint.Alpha == byte.MaxValue && image.AlphaType == SKAlphaType.Opaque && _paint.BlendMode == SKBlendMode.SrcOver)
        {
            _paint.BlendMode = SKBlendMode.Src;
        }
    }

    private void Finish(bool upright)
    {
        if (!upright)
        {
            Canvas.ResetMatrix();
        }
    }

    private void SetTint(uint color)
    {
        var kept = color & TintBits;
        var tint = 0xFF000000 | kept | (kept >> 5 & 0x00070007) | (kept >> 6 & 0x00000300);
        if (tint != _paintTint)
        {
            _paintTint = tint;
            _paint.ColorFilter = tint == OpaqueWhite ? null : FilterOf(tint);
        }
    }

    private SKColorFilter FilterOf(uint tint)
    {
        if (!_tints.TryGetValue(tint, out var filter))
        {
            if (_tints.Count == MaxTints)
            {
                ForgetTints();
            }

            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }
}
