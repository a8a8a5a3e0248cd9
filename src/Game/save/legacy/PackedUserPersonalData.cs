/*
 * Receives values from a map keyed by property name, so renaming a property would leave it unset
 * when a save is read.
 */
using MessagePack;

namespace SorrelLegacy;

/// <summary>The earlier game's progress and selections.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedUserPersonalData
{
    public string? MUID { get; init; }

    public int LastPlayedStageIndex { get; init; }

    public int LastWillPlayStageIndex { get; init; }

    public string? SelectedBallID { get; init; }

    public int LastOpenedStageIndex { get; init; }
}
