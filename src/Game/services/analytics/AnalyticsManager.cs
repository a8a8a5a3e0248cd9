namespace Net.Quillon.Service;

/// <summary>
/// The first analytics service. Every event carries the version and the A/B group, which a cloud restore can change.
/// </summary>
public static class AnalyticsManager
{
    private static IAnalytics Analytics => RunningGame.Current.Platform.Analytics;

    public static void StampVersion() => Analytics.VersionName = UserData.Instance.GetAppFullVersion();

    public static void LogEvent(string eventId, IReadOnlyDictionary<string, string>? parameters = null)
    {
        StampVersion();
        Analytics.LogEvent(AnalyticsService.Analytics, eventId, parameters);
    }

    public static void LogEvent(string eventId, string key, string value)
    {
        var parameters = ApplicationManager.AnalyticsLogDict;
        parameters.Clear();
        parameters[key] = value;
        LogEvent(eventId, parameters);
    }
}
