using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RicochetSpire.Desktop;

/// <summary>Draws into memory and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class MemorySurface(SDL_Window* window) : IFrameSurface
{
    private SKBitmap _picture = new();
    private SKCanvas? _canvas;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != _picture.Info.Size)
        {
            Dispose();
            _picture = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_picture);
        }

        return _canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        SDL_ConvertPixels(
            Math.Min(_picture.Width, target->w), Math.Min(_picture.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _picture.GetPixels(), _picture.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _picture.Dispose();
    }
}
