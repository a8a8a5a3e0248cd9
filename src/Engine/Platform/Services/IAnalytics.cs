namespace Engine.Platform;

/// <summary>The services that count what players do.</summary>
public interface IAnalytics
{
    /// <summary>The version that <see cref="AnalyticsService.Analytics"/> puts on its events.</summary>
    string VersionName { get; set; }

    /// <summary>Finds out whether <see cref="AnalyticsService.Metrics"/> can work, and answers on any thread.</summary>
    void CheckMetricsDependencies(Action<DependencyStatus> onChecked);

    /// <summary>The parameters are not kept, so the caller may use the dictionary again.</summary>
    /// <param name="timed">Asks <see cref="AnalyticsService.Analytics"/> to time the event until it is logged again.</param>
    void LogEvent(
        AnalyticsService service, string name, IReadOnlyDictionary<string, string>? parameters = null, bool timed = false);
}
