namespace Engine.Platform;

/// <summary>Facts about the device and the application, and the few things a game may ask them to do.</summary>
public interface IDevice
{
    /// <summary>The same in every run on this installation.</summary>
    string UniqueId { get; }

    string AppIdentifier { get; }

    string AppVersion { get; }

    /// <summary>The user's language in lower case ("de", "zh"), or empty when it is not known.</summary>
    string LanguageCode { get; }

    /// <summary>The user's country ("DE", "TW"), or empty when it is not known.</summary>
    string GetDeviceCountryCode();

    float Dpi { get; }

    /// <summary>The width and height of the screen that the game is drawn on, in pixels.</summary>
    (int Width, int Height) ScreenPixels { get; }

    /// <summary>The part of the game's screen that no notch or system bar covers, in screen pixels.</summary>
    Rect SafeArea { get; }

    bool IsNetworkReachable { get; }

    bool IsFullScreen { get; set; }

    /// <summary>Opens an http or https address in the browser; anything else is refused with a log entry.</summary>
    void OpenLink(string url);

    /// <summary>Offers a text to other applications, which on a desktop is the clipboard. False when that failed.</summary>
    bool Share(string subject, string text);

    /// <summary>Ends the application after this frame. A message is shown to the user as the reason.</summary>
    void Quit(int exitCode = 0, string? message = null);
}
