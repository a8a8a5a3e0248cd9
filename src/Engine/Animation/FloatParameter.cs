namespace Engine.Animation;

/// <summary>A number that code sets on an animator.</summary>
/// <param name="Smoothing">About how many seconds the blends take to follow a new value.</param>
public sealed record FloatParameter(string Name, float Default = 0, float Smoothing = 0);
