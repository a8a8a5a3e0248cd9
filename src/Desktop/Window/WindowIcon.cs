/*
 * Rasterizes a sprite while the game is current, copies it into a layout that SDL reads and sets
 * it as the window's icon; an IOException costs only the icon.
 */
using Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RicochetSpire.Desktop;

/// <summary>Gives the window the game's picture for the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    public static void Apply(GameWindow window, RunningGame game)
    {
        using var current = game.MakeCurrent();
        try
        {
            using var image = FrameRenderer.Rasterize(Sprite.Named("app_icon"));
            // Blue comes first in memory, which SDL calls ARGB8888 on little-endian machines.
            using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            image.ReadPixels(bitmap.Info, bitmap.GetPixels());
            // The surface borrows the bitmap's memory, so it must be destroyed before the bitmap
            // is.
            var icon = SDL_CreateSurfaceFrom(
                bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(window.Handle, icon);
            SDL_DestroySurface(icon);
        }
        catch (IOException exception)
        {
            Log.Warning($"The window has no icon: {exception.Message}");
        }
    }
}
