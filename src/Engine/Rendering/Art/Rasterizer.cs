using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Turns sprites into pixels.</summary>
internal static class Rasterizer
{
    private const int OutlineStamps = 12;

    /// <summary>The sprite at so many device pixels to each of its own, stretched by a hair to fill whole pixels.</summary>
    public static SKImage Plain(Sprite sprite, float scale)
    {
        var size = PixelSize(sprite, scale);
        using var surface = CreateSurface(size.Width, size.Height);
        var source = sprite.Picture.CullRect;
        surface.Canvas.Scale(size.Width / source.Width, size.Height / source.Height);
        surface.Canvas.DrawPicture(sprite.Picture);

        // An image that is known to be opaque is copied instead of blended, which matters for backdrops.
        using var pixels = surface.PeekPixels();
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
        return isOpaque
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels())
            : surface.Snapshot();
    }

    /// <summary>The sprite over its own silhouette, in a colour, grown by a radius in pixels.</summary>
    public static Raster Outlined(Sprite sprite, float scale, float radius, Color color)
    {
        using var shape = Plain(sprite, scale);
        var margin = (int)MathF.Ceiling(radius) + 1;
        using var surface = CreateSurface(shape.Width + 2 * margin, shape.Height + 2 * margin);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        StampOutlined(radius, color, (at, paint) => surface.Canvas.DrawImage(shape, margin + at.X, margin + at.Y, smooth, paint));
        return new Raster(surface.Snapshot(), margin);
    }

    /// <summary>Has a shape drawn in a colour at offsets all round a circle, and then as it is in the middle.</summary>
    public static void StampOutlined(float radius, Color color, Action<SKPoint, SKPaint?> draw)
    {
        using var silhouette = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        for (var i = 0; i < OutlineStamps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineStamps);
            draw(new SKPoint(radius * cos, radius * sin), ink);
        }

        draw(SKPoint.Empty, null);
    }

    private static SKSizeI PixelSize(Sprite sprite, float scale) =>
        new(Math.Max(1, (int)MathF.Round(sprite.Size.X * scale)), Math.Max(1, (int)MathF.Round(sprite.Size.Y * scale)));

    public static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
}
