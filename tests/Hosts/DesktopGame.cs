using RicochetSpire.Desktop;

namespace Tests.Hosts;

/// <summary>The real program, without sound, and a screen to run it on.</summary>
internal static class DesktopGame
{
    public static VirtualScreen OpenScreen(bool hasOpenGl)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        return new VirtualScreen(hasOpenGl);
    }

    public static ChildProcess Start(string? display, params string[] arguments) =>
        new("dotnet", [typeof(DesktopHost).Assembly.Location, .. arguments], new()
        {
            ["DISPLAY"] = display,
            ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
            ["SDL_AUDIO_DRIVER"] = "absent",
        });
}
