namespace RicochetSpire.Flow;

// The second analytics service, whose events wait until it has said that it is ready.
public sealed partial class ApplicationManager
{
    private static readonly GameLocal<Dictionary<string, string>> Scratch = new(() => new(capacity: 32));

    private readonly Stack<(string Name, Dictionary<string, string>? Parameters)> _metricsEvents = new();

    // The service says so on a worker thread.
    private volatile bool _isMetricsInitSync;

    /// <summary>Parameters for the first analytics service: clear it, fill it and log it right away.</summary>
    public static Dictionary<string, string> AnalyticsLogDict => Scratch.Value;

    /// <summary>Starts the readiness check. If that fails, the service's events are never sent in this run.</summary>
    public void CheckMetricsDependencies()
    {
        var game = SceneObject.Game;
        game.Platform.Analytics.CheckMetricsDependencies(status =>
        {
            _isMetricsInitSync = status == DependencyStatus.Available;
            if (!_isMetricsInitSync)
            {
                game.MainThread.Post(() => Log.Error($"The metrics service cannot be used: {status}"));
            }
        });
    }

    public void MetricsLogEvent(string name, string key, string value) => MetricsLogEvent(name, new() { [key] = value });

    public void MetricsLogEvent(string name, Dictionary<string, string>? parameters = null)
    {
        if (_isMetricsInitSync)
        {
            SceneObject.Game.Platform.Analytics.LogEvent(AnalyticsService.Metrics, name, parameters);
        }
        else
        {
            _metricsEvents.Push((name, parameters));
        }
    }

    /// <summary>Newest first.</summary>
    private void SendWaitingMetrics()
    {
        while (_isMetricsInitSync && _metricsEvents.TryPop(out var waiting))
        {
            MetricsLogEvent(waiting.Name, waiting.Parameters);
        }
    }
}
