/*
 * Filled from a map by property name; a number that the map leaves out reads as 0, and StageID as
 * null.
 */
using MessagePack;

namespace SorrelLegacy;

/// <summary>The earlier game's results on one stage.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedUserStageInfo
{
    public int StageIndex { get; init; }

    public string? StageID { get; init; }

    public int ClearCount { get; init; }

    public int ClearRank { get; init; }

    public int HighScore { get; init; }
}
