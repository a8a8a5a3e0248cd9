/*
 * Builds the desktop services once, in dependency order, and hands them to the game as one
 * PlatformServices object. Audio, Device and Reminders are exposed separately too because GameLoop
 * drives them on each pass; the game gets the same Device and Reminders instances. The data
 * directory and the window are borrowed: DesktopHost owns them and disposes them after this
 * object.
 */
using Engine.Audio;

namespace RicochetSpire.Desktop;

/// <summary>The desktop's answer to each of the game's platform services.</summary>
internal sealed class DesktopPlatform : IDisposable
{
    private readonly DesktopHttp _http;

    public DesktopPlatform(DataDirectory directory, Settings settings, GameWindow window, TimeProvider clock, ILogger log)
    {
        // The game plays through the mixer's Sounds and Music, and the audio device is built over
        // that same mixer.
        var mixer = new Mixer();
        var preferences = new FilePreferences(directory, log);
        _http = new DesktopHttp(clock);
        Audio = new AudioDevice(mixer, log);
        Device = new DesktopDevice(window, preferences, log);
        Reminders = new StoredReminders(directory, new BusNotifier(log), clock, log);
        Services = new PlatformServices
        {
            Settings = settings,
            Device = Device,
            Files = directory,
            Preferences = preferences,
            Sounds = mixer.Sounds,
            Music = mixer.Music,
            Ads = new HouseAds(),
            Analytics = new FileAnalytics(directory, settings.AnalyticsKey, clock),
            Cloud = new FolderCloud(directory.PathOf(settings.CloudDirectory is "" ? "cloud" : settings.CloudDirectory)),
            Reminders = Reminders,
            Review = new ListingReview(settings.StoreUrl),
            Http = _http,
        };
    }

    public PlatformServices Services { get; }

    public AudioDevice Audio { get; }

    public DesktopDevice Device { get; }

    public StoredReminders Reminders { get; }

    public void Dispose()
    {
        Audio.Dispose();
        _http.Dispose();
    }
}
