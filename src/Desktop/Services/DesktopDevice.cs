/*
 * Answers the game's questions about the computer through SDL and the game window, and carries out
 * links, sharing and quitting. Locale and device id are settled in the constructor, while display
 * scale, pixel size, safe area and full-screen state are asked of the window each time. Quit does
 * not stop anything itself: it sets ExitCode, which GameLoop checks before each pass.
 */
using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace RicochetSpire.Desktop;

/// <summary>The computer that the game runs on.</summary>
internal sealed unsafe class DesktopDevice : IDevice
{
    private const string UniqueIdKey = "DeviceId";
    /// <summary>
    /// The dots per inch at a display scale of 1.
    /// </summary>
    private const float UnscaledDpi = 96;

    private readonly GameWindow _window;
    private readonly ILogger _log;
    private readonly string _countryCode;

    public DesktopDevice(GameWindow window, IPreferences preferences, ILogger log)
    {
        (_window, _log) = (window, log);
        (LanguageCode, _countryCode) = PreferredLocale();
        // The first run makes an id of 32 hex digits; later runs read it back.
        UniqueId = preferences.GetString(UniqueIdKey) ?? Guid.NewGuid().ToString("N");
        // Writing back an id that was already stored costs nothing, since FilePreferences skips
        // equal values.
        preferences.SetString(UniqueIdKey, UniqueId);
    }

    public string UniqueId { get; }

    public string AppIdentifier => AppInfo.Identifier;

    public string AppVersion => AppInfo.Version;

    public string LanguageCode { get; }

    public string GetDeviceCountryCode() => _countryCode;

    /// <summary>
    /// A display scale of 1.5 gives 96 * 1.5 = 144.
    /// </summary>
    public float Dpi => UnscaledDpi * SDL_GetWindowDisplayScale(_window.Handle);

    public (int Width, int Height) ScreenPixels => (_window.PixelSize.Width, _window.PixelSize.Height);

    public Rect SafeArea => _window.SafeArea;

    // The loopback interface counts: a server on this machine can be reached without any other.
    public bool IsNetworkReachable =>
        NetworkInterface.GetAllNetworkInterfaces().Any(network => network.OperationalStatus != OperationalStatus.Down);

    public bool IsFullScreen
    {
        get => _window.Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window.Handle, value);
    }

    /// <summary>Null until the game is to end.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>The address in its escaped form if it is a web page's, or else null.</summary>
    public static string? AsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address.AbsoluteUri : null;

    public void OpenLink(string url)
    {
        // Only absolute http and https addresses pass, so a file path or another scheme never
        // reaches the system's opener. The escaped form is what gets opened.
        if (AsWebAddress(url) is not { } address)
        {
            _log.LogWarning("\"{Url}\" is not an http or https address and is not opened.", url);
        }
        else if (!SDL_OpenURL(address))
        {
            _log.LogWarning("The browser cannot be opened: {Reason}", SDL_GetError());
        }
    }

    /// <summary>
    /// Sharing means copying to the clipboard, and the result tells whether SDL accepted the text.
    /// Trim drops the joining space when either part is empty.
    /// </summary>
    public bool Share(string subject, string text) => SDL_SetClipboardText($"{subject} {text}".Trim());

    public void Quit(int exitCode = 0, string? message = null)
    {
        if (message is not null)
        {
            _log.LogError("{Reason}", message);
        }

        // The first call decides: Quit(3) followed by Quit(0) still exits with 3. Signal handlers
        // call this as well as the game.
        ExitCode ??= exitCode;
    }

    private static (string Language, string Country) PreferredLocale()
    {
        // The using frees the list that SDL allocated, so both strings are copied out before the
        // method returns.
        using var locales = SDL_GetPreferredLocales();
        // No list, an empty list or a missing part gives empty strings, never null. Only the
        // language is lowercased.
        return locales is { Count: > 0 }
            ? (PtrToStringUTF8(locales[0].language)?.ToLowerInvariant() ?? "", PtrToStringUTF8(locales[0].country) ?? "")
            : ("", "");
    }
}
