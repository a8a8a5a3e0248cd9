namespace TiltbrookMapData;

/// <summary>One goal of a stage's mission.</summary>
public sealed record StageObjective(string? ID, int ObjectID, int Count);
