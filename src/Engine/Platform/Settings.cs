namespace Engine.Platform;

/// <summary>The values that point outside the game. Each is empty unless the settings file gives it.</summary>
/// <remarks>Not a record, whose text form would spell out the keys.</remarks>
public sealed class Settings
{
    public string WebApiUrl { get; set; } = "";

    public string WebApiKey { get; set; } = "";

    public string MapServerUrl { get; set; } = "";

    public string StoreUrl { get; set; } = "";

    public string PrivacyUrl { get; set; } = "";

    public string RightsNotice { get; set; } = "";

    public string AdUnitId { get; set; } = "";

    public string AnalyticsKey { get; set; } = "";

    public string CloudDirectory { get; set; } = "";
}
