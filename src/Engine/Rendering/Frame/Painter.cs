using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// What a renderer draws with. Rectangles are in the renderer's local space, y up; the painter picks the resolution, skips
/// what cannot be seen and applies the inherited alpha.
/// </summary>
internal sealed class Painter(ImageCache images) : IDisposable
{
    /// <summary>A picture may be enlarged this much before the next, twice as fine raster is made.</summary>
    private const float Enlargement = 1.13f;
    private const float CoarsestRaster = 0.125f;
    private const float FinestRaster = 8;
    private const float LongestRasterSide = 2048;

    /// <summary>A picture with borders that is within so many of its pixels of its own size is drawn whole.</summary>
    private const float NegligibleStretch = 0.1f;

    private readonly QuadWriter _quads = new();
    private Matrix3x2 _worldToDevice;
    private Matrix3x2 _localToDevice;

    public ImageCache Images => images;

    public int PictureCount => _quads.Count;

    /// <summary>Device pixels to one reference pixel of the screen.</summary>
    public float WindowScale { get; private set; }

    /// <summary>The space that rectangles are given in. It starts as the renderer's own, which is free to change it.</summary>
    public Matrix3x2 LocalToWorld
    {
        get;
        set
        {
            field = value;
            _localToDevice = value * _worldToDevice;
        }
    }

    public float Alpha { get; set; }

    public bool Additive { get; set; }

    /// <summary>Device pixels to one local unit, along each local axis.</summary>
    private Vector2 DeviceScale => new(
        new Vector2(_localToDevice.M11, _localToDevice.M12).Length(),
        new Vector2(_localToDevice.M21, _localToDevice.M22).Length());

    public void Begin(SKCanvas canvas, Matrix3x2 worldToDevice, float windowScale, bool batches)
    {
        if (windowScale != WindowScale)
        {
            Images.Clear();
            _quads.BatchThrough(batches ? new Atlas(canvas.Context, windowScale) : null);
        }

        WindowScale = windowScale;
        _worldToDevice = worldToDevice;
        _quads.Begin(canvas);
    }

    public void End()
    {
        _quads.End();
        Images.EndFrame();
    }

    /// <summary>Cuts what follows to a rectangle of device pixels.</summary>
    public void ClipTo(SKRect device) => _quads.ClipTo(device);

    /// <summary>
    /// The scale at which to rasterise art of which one pixel measures so many local units: the window's scale times a power of
    /// two, so that a thing that pulses or grows needs a few rasters and not one a frame.
    /// </summary>
    public float RasterScale(float unitsPerPixel) => RasterScale(new Vector2(unitsPerPixel));

    public bool IsVisible(Rect rect) => _quads.IsVisible(_localToDevice, rect);

    /// <summary>Draws a sprite so that it fills a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color)
    {
        if (!Shows(rect, color))
        {
            return;
        }

        if (sprite == Sprite.White)
        {
            _quads.Fill(_localToDevice, rect, Tint(color), Additive);
        }
        else
        {
            DrawWhole(Raster(sprite, RasterScale(rect.Size / sprite.Size)), rect, color);
        }
    }

    /// <summary>Draws a sprite without fine detail from one raster, however far it is stretched.</summary>
    public void DrawStretched(Sprite sprite, Rect rect, Color color) => DrawImage(Raster(sprite, 1), rect, color);

    /// <summary>Draws a sprite so that it fills a rectangle while its borders keep their size, or shrink if they must.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color color, float unitsPerPixel)
    {
        var border = sprite.Border;
        if (border == default || Vector2.Distance(rect.Size / unitsPerPixel, sprite.Size) < NegligibleStretch)
        {
            DrawSprite(sprite, rect, color);
        }
        else if (Shows(rect, color))
        {
            var image = Raster(sprite, RasterScale(unitsPerPixel));
            var columns = Slices.Of(rect.X, rect.Width, border.Left, border.Right, sprite.Size.X, unitsPerPixel, image.Width);
            var rows = Slices.Of(rect.Y, rect.Height, border.Bottom, border.Top, sprite.Size.Y, unitsPerPixel, image.Height);
            _quads.DrawSlices(image, _localToDevice, columns, rows, Tint(color), Additive);
        }
    }

    public void DrawOutlined(Sprite sprite, Rect rect, Color color, MeshOutline outline)
    {
        if (!Shows(rect, color))
        {
            return;
        }

        var devicePerPixel = DeviceScale * rect.Size / sprite.Size;
        var scale = RasterScale(rect.Size / sprite.Size);
        var deviceWidth = outline.WorldWidth * MathF.Abs(_worldToDevice.M11);

        // Whole raster pixels, or every squash of the rig would ask for a new raster.
        var radius =
            Math.Clamp(MathF.Round(deviceWidth * scale / MathF.Max(devicePerPixel.X, devicePerPixel.Y)), 1, 4 * scale + 1);
        var (image, margin) = Images.Get(sprite, scale, radius, outline.Color);
        var whole = new Vector2(image.Width, image.Height);
        var shape = whole - new Vector2(2 * margin);
        DrawWhole(image, Rect.Around(rect.Center, rect.Size * whole / shape), color);
    }

    /// <summary>Draws a sprite through a shader, which is handed the colour instead of being tinted by it.</summary>
    public void DrawShaded(Sprite sprite, Rect rect, Color color, SpriteShader shader)
    {
        if (Shows(rect, color))
        {
            var image = Raster(sprite, RasterScale(rect.Size / sprite.Size));
            using var bound = shader.Bind(image, color);
            _quads.DrawShader(bound, image.Info.Size, _localToDevice, rect, Tint(color).Alpha, Additive);
        }
    }

    public void DrawImage(SKImage image, Rect rect, Color color)
    {
        if (Shows(rect, color))
        {
            DrawWhole(image, rect, color);
        }
    }

    /// <summary>
    /// Draws only that part of an image, placed on <paramref name="rect"/>, which lies in <paramref name="part"/>.
    /// </summary>
    public void DrawImagePart(SKImage image, Rect rect, Rect part, Color color)
    {
        if (Shows(part, color))
        {
            var columns = Slices.Part(part.X, part.Max.X, rect.X, image.Width / rect.Width);
            var rows = Slices.Part(part.Y, part.Max.Y, rect.Y, image.Height / rect.Height);
            _quads.DrawSlices(image, _localToDevice, columns, rows, Tint(color), Additive);
        }
    }

    public void Dispose()
    {
        Images.Dispose();
        _quads.Dispose();
    }

    private float RasterScale(Vector2 unitsPerPixel)
    {
        var needed = DeviceScale * Vector2.Abs(unitsPerPixel) / (WindowScale * Enlargement);
        var powerOfTwo = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(needed.X, needed.Y))));
        return WindowScale * Math.Clamp(powerOfTwo, CoarsestRaster, FinestRaster);
    }

    private SKImage Raster(Sprite sprite, float scale)
    {
        var longestSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
        while (scale > WindowScale && longestSide * scale > LongestRasterSide)
        {
            scale /= 2;
        }

        return Images.Get(sprite, scale).Image;
    }

    private bool Shows(Rect rect, Color color) => Color.ToByte(color.A * Alpha) > 0 && IsVisible(rect);

    private void DrawWhole(SKImage image, Rect rect, Color color) =>
        _quads.Draw(image, _localToDevice, rect, Tint(color), Additive);

    private SKColor Tint(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();
}
