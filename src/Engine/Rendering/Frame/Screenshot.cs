using SkiaSharp;

namespace Engine.Rendering;

/// <summary>The pixels of one drawn frame.</summary>
public sealed class Screenshot
{
    private const int BytesPerPixel = 4;

    private readonly SKImageInfo _format;
    private readonly byte[] _rgba;

    internal Screenshot(SKSurface surface, int width, int height)
    {
        _format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(_format);
        surface.ReadPixels(_format, bitmap.GetPixels(), _format.RowBytes, 0, 0);
        _rgba = bitmap.Bytes;
    }

    public int Width => _format.Width;

    public int Height => _format.Height;

    /// <summary>Four bytes a pixel, row by row from the top.</summary>
    public ReadOnlySpan<byte> Rgba => _rgba;

    /// <summary>The colour at a screen point: reference pixels from the bottom left.</summary>
    public Color At(Vector2 screen)
    {
        var pixel = screen * (Height / Camera.ScreenSize.Y);
        var start = ((Height - 1 - (int)pixel.Y) * Width + (int)pixel.X) * BytesPerPixel;
        return Color.Hex(_rgba[start] << 16 | _rgba[start + 1] << 8 | _rgba[start + 2]);
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(_format, _rgba);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
