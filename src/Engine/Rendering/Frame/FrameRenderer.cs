using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Draws a game as it stands, on a canvas or into memory. It keeps the pictures that it has rasterised, so keep one for as long
/// as the game is shown, and use it from one thread at a time.
/// </summary>
/// <param name="isLive">
/// For frames that someone is waiting for: a sprite may be blurred for a moment while its raster is made in the background, a
/// window full of new labels may fill in over a few frames, and the first frames prepare the graphics device for the later
/// ones. Otherwise every frame is exact.
/// </param>
public sealed class FrameRenderer(bool isLive = false) : IDisposable
{
    private readonly Painter _painter = new(new ImageCache(usesStandIns: isLive));
    private readonly DrawList _drawList = new();
    private readonly Rehearsal _rehearsal = new();

    /// <summary>Whether small images are drawn in batches. Unless set, they are on a graphics device, where it pays.</summary>
    internal bool? Batches { get; init; }

    internal int RasterCount => _painter.Images.Count;

    /// <summary>How many pictures the last frame held.</summary>
    internal int PictureCount => _painter.PictureCount;

    /// <summary>Where the screen lies in a window of so many pixels: as large as fits, in the middle, on whole pixels.</summary>
    public static Rect Viewport(int width, int height)
    {
        var window = new Vector2(width, height);
        var size = Camera.ScreenSize * MathF.Min(width / Camera.ScreenSize.X, height / Camera.ScreenSize.Y);
        return new Rect(Vector2.Round((window - size) / 2), size);
    }

    /// <summary>One sprite at its own size, for a host's icon.</summary>
    public static SKImage Rasterize(Sprite sprite) => Rasterizer.Plain(sprite, 1);

    /// <summary>Fills a canvas of so many pixels with the game and, beside it, with bars.</summary>
    public void Draw(RunningGame game, SKCanvas canvas, int width, int height)
    {
        using var current = game.MakeCurrent();
        var viewport = Viewport(width, height);
        var scale = viewport.Height / Camera.ScreenSize.Y;
        var worldToDevice = Camera.MainView * new Matrix3x2(scale, 0, 0, -scale, viewport.X, viewport.Max.Y);

        if (isLive && canvas.Context is GRContext device)
        {
            _rehearsal.Continue(canvas, device);
        }

        canvas.Clear(MeshOutline.Ink.ToSkia());
        _painter.Begin(canvas, worldToDevice, scale, Batches ?? canvas.Context is not null);
        _drawList.Draw(game, _painter, worldToDevice, SKRect.Create(viewport.X, viewport.Y, viewport.Width, viewport.Height));
        _painter.End();
    }

    /// <summary>Draws the game into memory, at so many pixels to a reference pixel.</summary>
    public Screenshot Capture(RunningGame game, float scale = 1)
    {
        var size = Vector2.Round(Camera.ScreenSize * scale);
        using var surface = Rasterizer.CreateSurface((int)size.X, (int)size.Y);
        Draw(game, surface.Canvas, (int)size.X, (int)size.Y);
        return new Screenshot(surface, (int)size.X, (int)size.Y);
    }

    public void Dispose() => _painter.Dispose();
}
