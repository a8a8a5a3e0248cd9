/*
 * Wraps a Skia surface of fixed size with helpers for boxes, outlines, text and saving. The shapes
 * and the text share one paint, which In recolours for each call, so a drawing belongs to one
 * thread at a time. Its creator must dispose it, after the last use of Canvas or Save.
 */
using SkiaSharp;

namespace RicochetSpire.Workshop;

/// <summary>A dark sheet for the workshop's charts. The origin is at the top left.</summary>
internal sealed class Drawing : IDisposable
{
    private const float FontSize = 20;

    private readonly SKSurface _surface;
    private readonly SKFont _font = new(SKTypeface.FromFamilyName("Noto Sans"), FontSize);
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public Drawing(int width, int height)
    {
        _surface = SKSurface.Create(new SKImageInfo(width, height));
        Box(0, 0, width, height, Theme.Ink);
    }

    public SKCanvas Canvas => _surface.Canvas;

    /// <summary>
    /// Copies the pixels, so the image does not depend on the shot's array afterwards; the caller
    /// has to dispose it.
    /// </summary>
    public static SKImage ImageOf(Screenshot shot) =>
        SKImage.FromPixelCopy(new SKImageInfo(shot.Width, shot.Height, SKColorType.Rgba8888), shot.Rgba);

    public void Box(float x, float y, float width, float height, Color color) => Canvas.DrawRect(x, y, width, height, In(color));

    public void Outline(float x, float y, float width, float height, Color color)
    {
        var paint = In(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 1);
        Canvas.DrawRect(x, y, width, height, paint);
        // In changes only the colour, so without this later boxes and text would be drawn as mere
        // outlines.
        paint.Style = SKPaintStyle.Fill;
    }

    public void Text(string text, float x, float baseline, Color color) =>
        Canvas.DrawText(text, x, baseline, SKTextAlign.Left, _font, In(color));

    public void Save(string path)
    {
        using var image = _surface.Snapshot();
        using var png = image.Encode();
        // WriteAllBytes does not create missing folders. GetParent returns null for a root, hence
        // the question mark.
        Directory.GetParent(path)?.Create();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        _surface.Dispose();
        _font.Dispose();
        _paint.Dispose();
    }

    private SKPaint In(Color color)
    {
        _paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        return _paint;
    }
}
