namespace RicochetSpire.Flow;

/// <summary>One event for the second analytics service, held until the service is ready.</summary>
/// <param name="CapturedFunc">Logs the event and says so.</param>
public sealed record MetricsLazyLog(Func<bool> CapturedFunc);
