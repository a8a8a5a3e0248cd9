namespace Net.Quillon.Service;

/// <summary>The few counts at which all three analytics services are told how far a player has come.</summary>
public static class Milestones
{
    public static void LogFloorClick(int stage) => LogAt(stage, $"floor_{stage}_click");

    public static void LogAdClick(long total) => LogAt(total, $"ad_{total}_click");

    private static void LogAt(long count, string name)
    {
        if (count is 3 or 6 or 9 or 15 or 30)
        {
            RunningGame.Current.Platform.Analytics.LogEvent(AnalyticsService.Attribution, name);
            ApplicationManager.Instance.MetricsLogEvent(name);
            AnalyticsManager.LogEvent(name, timed: false);
        }
    }
}
