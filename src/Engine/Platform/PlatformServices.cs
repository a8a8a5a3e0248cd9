using Engine.Audio;

namespace Engine.Platform;

/// <summary>Everything that a game asks of the machine it runs on. The host hands it in.</summary>
public sealed record PlatformServices
{
    public required Settings Settings { get; init; }

    public required IDevice Device { get; init; }

    public required IDataFiles Files { get; init; }

    public required IPreferences Preferences { get; init; }

    public required ISoundPool Sounds { get; init; }

    public required IMusicSource Music { get; init; }

    public required IAdNetwork Ads { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required ICloudSaves Cloud { get; init; }

    public required IReminders Reminders { get; init; }

    public required IStoreReview Review { get; init; }

    public required IHttp Http { get; init; }
}
