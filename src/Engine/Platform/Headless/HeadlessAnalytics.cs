namespace Engine.Platform;

/// <summary>Analytics that keep their events in a list.</summary>
public sealed class HeadlessAnalytics : IAnalytics
{
    public string VersionName { get; set; } = "";

    public DependencyStatus MetricsStatus { get; set; } = DependencyStatus.Available;

    /// <summary>Each event as its name and then its parameters: "GameEnd StageWin=3".</summary>
    public List<(AnalyticsService Service, string Text)> Events { get; } = [];

    public IEnumerable<string> SentTo(AnalyticsService service) =>
        Events.Where(sent => sent.Service == service).Select(sent => sent.Text);

    public void CheckMetricsDependencies(Action<DependencyStatus> onChecked) => onChecked(MetricsStatus);

    public void LogEvent(
        AnalyticsService service, string name, IReadOnlyDictionary<string, string>? parameters = null, bool timed = false) =>
        Events.Add((service,
            name + string.Concat(parameters?.Select(pair => $" {pair.Key}={pair.Value}") ?? []) + (timed ? " (timed)" : "")));
}
