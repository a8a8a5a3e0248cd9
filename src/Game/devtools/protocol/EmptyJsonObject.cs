namespace TiltbrookMapData;

/// <summary>The body of a request that has nothing to say.</summary>
public sealed class EmptyJsonObject
{
    public static EmptyJsonObject Instance { get; } = new();
}
