namespace Net.Quillon.Service;

/// <summary>What one play of a stage came to. Whatever is left out is reported as zero, false or empty.</summary>
public sealed record PlayReport
{
    /// <summary>The stage number, or 0 for the first launch.</summary>
    public int Level { get; init; }

    public bool Success { get; init; }

    public int GameTimeSeconds { get; init; }

    public int BallCount { get; init; }

    public int TurnCount { get; init; }

    public string BallType { get; init; } = "";

    /// <summary>Whether the revive was taken.</summary>
    public bool LastChance { get; init; }

    public int BrokenBlocks { get; init; }

    public int TotalBlocks { get; init; }

    public int Item1 { get; init; }

    public int Item2 { get; init; }

    public int Item3 { get; init; }

    public int Item4 { get; init; }

    /// <summary>Items used that came from ads.</summary>
    public int AdItems { get; init; }

    /// <summary>The mission's short text.</summary>
    public string MissionType { get; init; } = "";

    public string Head { get; init; } = "";

    public string Shot { get; init; } = "";

    public string Weapon { get; init; } = "";
}
