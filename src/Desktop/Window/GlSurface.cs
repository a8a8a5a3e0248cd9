using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RicochetSpire.Desktop;

/// <summary>Draws straight into the window through OpenGL.</summary>
internal sealed unsafe class GlSurface : IFrameSurface
{
    /// <summary>Only rectangles are drawn and clipped to, and OpenGL in software is faster without one.</summary>
    private const int StencilBits = 0;

    /// <summary>Bytes of textures that are kept for each pixel of the window: eight screens full.</summary>
    private const long TextureBytesPerPixel = 8 * 4;
    private const long LeastTextureBytes = 24 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _graphics;
    private SKSurface? _surface;
    private SKSizeI _pixels;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        _window = window;
        _context = context;
        _graphics = graphics;
    }

    /// <summary>Has to come before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // Some drivers answer every name, and Skia would then call into an EGL that is not in use.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, graphics);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != _pixels)
        {
            _pixels = pixels;
            _graphics.SetResourceCacheLimit(Math.Max(LeastTextureBytes, TextureBytesPerPixel * pixels.Width * pixels.Height));
            _surface?.Dispose();
            var windowBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, windowBuffer);
            _surface = SKSurface.Create(_graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        _graphics.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _graphics.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
