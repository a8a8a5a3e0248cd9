namespace Engine.Platform;

/// <summary>A scriptable machine that lives in memory. Hand the same one to a second game to play a restart.</summary>
public sealed class HeadlessPlatform
{
    public Settings Settings { get; } = new();

    public HeadlessDevice Device { get; } = new();

    public HeadlessFiles Files { get; } = new();

    public HeadlessPreferences Preferences { get; } = new();

    public HeadlessSoundPool Sounds { get; } = new();

    public HeadlessMusic Music { get; } = new();

    public HeadlessAds Ads { get; } = new();

    public HeadlessAnalytics Analytics { get; } = new();

    public HeadlessCloud Cloud { get; } = new();

    public HeadlessReminders Reminders { get; } = new();

    public HeadlessReview Review { get; } = new();

    public HeadlessHttp Http { get; } = new();

    /// <summary>
    /// Builds a new record on each read, but around the same objects.
    /// </summary>
    public PlatformServices Services => new()
    {
        Settings = Settings,
        Device = Device,
        Files = Files,
        Preferences = Preferences,
        Sounds = Sounds,
        Music = Music,
        Ads = Ads,
        Analytics = Analytics,
        Cloud = Cloud,
        Reminders = Reminders,
        Review = Review,
        Http = Http,
    };
}
