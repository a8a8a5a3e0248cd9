namespace Engine.Platform;

/// <summary>The outcome of a service's readiness check.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
