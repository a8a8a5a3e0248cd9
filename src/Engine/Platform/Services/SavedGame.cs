namespace Engine.Platform;

/// <summary>What is known of a cloud slot without reading it.</summary>
public sealed record SavedGame(string Name, string Description = "");
