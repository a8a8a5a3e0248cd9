namespace RicochetSpire.Flow;

// The second analytics service, whose events wait until it has said that it is ready.
public sealed partial class ApplicationManager
{
    private static readonly GameLocal<Dictionary<string, string>> Scratch = new(() => new(capacity: 32));

    /// <summary>Guards <see cref="IsMetricsInitSync"/>, which the service sets on a worker thread; nothing else is done under it.</summary>
    public readonly Lock MetricsSyncObject = new();

    /// <summary>Read and written only under <see cref="MetricsSyncObject"/>.</summary>
    public bool IsMetricsInitSync;

    /// <summary>The events logged before the service was ready, in the order logged. Touched on the main thread only.</summary>
    public readonly List<MetricsLazyLog> MetricsEvents = [];

    /// <summary>Parameters for the first analytics service: clear it, fill it and log it right away.</summary>
    public static Dictionary<string, string> AnalyticsLogDict => Scratch.Value;

    private static IAnalytics Analytics => RunningGame.Current.Platform.Analytics;

    /// <summary>Starts the readiness check. If that fails, the service's events are never sent in this run.</summary>
    public void CheckMetricsDependencies()
    {
        var mainThread = SceneObject.Game.MainThread;
        Analytics.CheckMetricsDependencies(status =>
        {
            if (status == DependencyStatus.Available)
            {
                lock (MetricsSyncObject)
                {
                    IsMetricsInitSync = true;
                }
            }
            else
            {
                mainThread.Post(() => Log.Error($"The metrics service cannot be used: {status}"));
            }
        });
    }

    public void MetricsLogEvent(string name, string key, string value) => MetricsLogEvent(name, new() { [key] = value });

    public void MetricsLogEvent(string name, Dictionary<string, string>? parameters = null)
    {
        if (IsMetricsReady())
        {
            Analytics.LogEvent(AnalyticsService.Metrics, name, parameters);
        }
        else
        {
            MetricsEvents.Add(new(() =>
            {
                Analytics.LogEvent(AnalyticsService.Metrics, name, parameters);
                return true;
            }));
        }
    }

    private bool IsMetricsReady()
    {
        lock (MetricsSyncObject)
        {
            return IsMetricsInitSync;
        }
    }

    /// <summary>Newest first, outside the lock.</summary>
    private void SendWaitingMetrics()
    {
        if (MetricsEvents.Count == 0 || !IsMetricsReady())
        {
            return;
        }

        for (var i = MetricsEvents.Count - 1; i >= 0; i--)
        {
            MetricsEvents[i].CapturedFunc();
            MetricsEvents.RemoveAt(i);
        }
    }
}
