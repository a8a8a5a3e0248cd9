namespace RicochetSpire.Workshop;

/// <summary>How one random player fared.</summary>
/// <param name="Played">The real time that the game ran for.</param>
/// <param name="Failure">What was wrong with the game, if anything was.</param>
public sealed record SoakReport(int Seed, TimeSpan Played, Coverage Reached, string? Failure);
