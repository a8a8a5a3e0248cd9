using Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace RicochetSpire.Desktop;

/// <summary>The game's one window, with the best surface that the machine offers.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    // The smallest size in whole pixels that is exactly 9:16; the window starts as a multiple of it.
    private const int AspectWidth = 9;
    private const int AspectHeight = 16;
    private const int SmallestMultiple = 20;

    // Leaves room for the title bar and a little of the desktop.
    private const float ShareOfDisplay = 0.9f;

    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public GameWindow(ILogger log)
    {
        GlSurface? accelerated;
        using (NativeChatter.Silence())
        {
            StartVideo();
            GlSurface.ChooseFormat();
            Handle = Create(Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            accelerated = Handle is null ? null : GlSurface.TryCreate(Handle);
        }

        if (accelerated is null)
        {
            log.LogWarning("No OpenGL, so the game is drawn in memory, which is slower: {Reason}", SDL_GetError());
            SDL_DestroyWindow(Handle);
            Handle = Create(Style);
        }

        if (Handle is null)
        {
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        }

        Surface = accelerated ?? (IFrameSurface)new MemorySurface(Handle);
        SDL_SetWindowMinimumSize(Handle, AspectWidth * SmallestMultiple, AspectHeight * SmallestMultiple);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public IFrameSurface Surface { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>What a notch leaves of the game's screen: all of it, unless the window fills a display that has one.</summary>
    public Rect SafeArea
    {
        get
        {
            SDL_Rect safe;
            if (!SDL_GetWindowSafeArea(Handle, &safe) || safe.w <= 0 || safe.h <= 0)
            {
                return new Rect(Vector2.Zero, Camera.ScreenSize);
            }

            var (min, max) = (OnScreen(safe.x, safe.y + safe.h), OnScreen(safe.x + safe.w, safe.y));
            return new Rect(min, max - min);

            Vector2 OnScreen(int x, int y) => Vector2.Clamp(Vector2.Round(ToScreen(x, y)), Vector2.Zero, Camera.ScreenSize);
        }
    }

    public bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    /// <summary>From the window's own coordinates to the game's screen. The bars lie outside that screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var size = PixelSize;
        var viewport = FrameRenderer.Viewport(size.Width, size.Height);
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);
        return new Vector2(pixel.X - viewport.X, viewport.Max.Y - pixel.Y) / viewport.Size * Camera.ScreenSize;
    }

    /// <summary>Draws a game as it stands, and puts the picture on the screen.</summary>
    public void Show(RunningGame game, FrameRenderer renderer)
    {
        var pixels = PixelSize;
        if (Surface.Begin(pixels) is { } canvas)
        {
            renderer.Draw(game, canvas, pixels.Width, pixels.Height);
            Surface.Present();
        }
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(AppInfo.Name, AppInfo.Version, AppInfo.Identifier);

        // Where there is no display, SDL would rather draw for nobody than fail.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("There is no display to open the game's window on.");
        }
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var room = new SDL_Rect();
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
        var fitting = Math.Min(room.w / AspectWidth, (int)(room.h * ShareOfDisplay / AspectHeight));
        var native = (int)(Camera.ScreenSize.Y / AspectHeight * SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var multiple = Math.Max(SmallestMultiple, Math.Min(fitting, native));
        return SDL_CreateWindow(AppInfo.Name, AspectWidth * multiple, AspectHeight * multiple, flags);
    }
}
