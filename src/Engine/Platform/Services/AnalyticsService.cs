namespace Engine.Platform;

/// <summary>Who an event is for.</summary>
public enum AnalyticsService
{
    Analytics,

    /// <summary>Takes events only once its dependencies have been checked.</summary>
    Metrics,
    Attribution,
}
