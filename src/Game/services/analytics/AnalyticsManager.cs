namespace Net.Quillon.Service;

/// <summary>
/// The first analytics service. Every event carries the version and the A/B group, which a cloud restore can change.
/// </summary>
public static class AnalyticsManager
{
    private static IAnalytics Analytics => RunningGame.Current.Platform.Analytics;

    public static void StampVersion() => Analytics.VersionName = UserData.Instance.GetAppFullVersion();

    /// <param name="timed">Whether the service times the event until it is logged again; the game times none.</param>
    public static void LogEvent(string eventId, IReadOnlyDictionary<string, string> parameters, bool timed) =>
        Log(eventId, parameters, timed);

    /// <inheritdoc cref="LogEvent(string, IReadOnlyDictionary{string, string}, bool)"/>
    public static void LogEvent(string eventId, bool timed) => Log(eventId, null, timed);

    /// <summary>An event with one parameter, untimed.</summary>
    public static void LogEvent(string eventId, string key, string value)
    {
        var parameters = ApplicationManager.AnalyticsLogDict;
        parameters.Clear();
        parameters[key] = value;
        LogEvent(eventId, parameters, timed: false);
    }

    private static void Log(string eventId, IReadOnlyDictionary<string, string>? parameters, bool timed)
    {
        StampVersion();
        Analytics.LogEvent(AnalyticsService.Analytics, eventId, parameters, timed);
    }
}
