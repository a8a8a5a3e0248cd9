using Engine.Rendering;

namespace Engine.Platform;

/// <summary>A device whose facts can be set and which remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string UniqueId => "headless-device";

    public string AppIdentifier => "headless.app";

    public string AppVersion => "1.0.0";

    public string LanguageCode { get; set; } = "en";

    public string CountryCode { get; set; } = "GB";

    /// <summary>What asking for the country throws, as a device that cannot be asked does; none by default.</summary>
    public Exception? CountryCodeFailure { get; set; }

    public string GetDeviceCountryCode() => CountryCodeFailure is { } failure ? throw failure : CountryCode;

    public float Dpi => 96;

    public (int Width, int Height) ScreenPixels { get; set; } = ((int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y);

    public Rect SafeArea { get; set; } = new(Vector2.Zero, Camera.ScreenSize);

    public bool IsNetworkReachable { get; set; } = true;

    public bool IsFullScreen { get; set; }

    public List<string> OpenedLinks { get; } = [];

    public List<(string Subject, string Text)> Shared { get; } = [];

    /// <summary>Null until the game has asked to quit.</summary>
    public int? ExitCode { get; set; }

    public string? ExitMessage { get; private set; }

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public bool Share(string subject, string text)
    {
        Shared.Add((subject, text));
        return true;
    }

    public void Quit(int exitCode = 0, string? message = null) => (ExitCode, ExitMessage) = (exitCode, message);
}
