using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RicochetSpire.Desktop;

/// <summary>
/// For machines without OpenGL: records the frame, draws it into memory in bands on every processor, and copies it to the window.
/// </summary>
internal sealed unsafe class MemorySurface(SDL_Window* window) : IFrameSurface
{
    /// <summary>Low enough that the busy middle of the field is shared out.</summary>
    private const int BandHeight = 64;

    private readonly SKPictureRecorder _recorder = new();
    private SKBitmap _pixels = new();

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != _pixels.Info.Size)
        {
            _pixels.Dispose();
            _pixels = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        return _recorder.BeginRecording(SKRect.Create(pixels), useRTree: true);
    }

    public void Present()
    {
        using var frame = _recorder.EndRecording();
        Parallel.For(0, (_pixels.Height + BandHeight - 1) / BandHeight, band => DrawBand(frame, band));

        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        SDL_ConvertPixels(
            Math.Min(_pixels.Width, target->w), Math.Min(_pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _recorder.Dispose();
        _pixels.Dispose();
    }

    private void DrawBand(SKPicture frame, int band)
    {
        using var canvas = new SKCanvas(_pixels);
        canvas.ClipRect(SKRect.Create(0, band * BandHeight, _pixels.Width, BandHeight));
        canvas.DrawPicture(frame);
    }
}
