using System.Diagnostics.CodeAnalysis;
using MessagePack;

namespace RicochetSpire.Save;

/// <summary>The player's progress and selections. Stage indices count from 0.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedUserPersonalData
{
    /// <summary>A new player's: the first ball, and the first decoration of each slot.</summary>
    public PackedUserPersonalData()
        : this(Constant.DefaultBallDataID, [.. Constant.DefaultCharacterDeco])
    {
    }

    /// <summary>What a file gives, which is none for a text or a list that it leaves out.</summary>
    [SerializationConstructor]
    public PackedUserPersonalData(string? selectedBallID, string[]? selectedCharDecoIDs) =>
        (SelectedBallID, SelectedCharDecoIDs) = (selectedBallID, selectedCharDecoIDs);

    /// <summary>The stages that have been played to an end, won or lost.</summary>
    public List<int> PlayedStageList { get => field ??= []; set; }

    /// <summary>The stages that have been started.</summary>
    public List<int> WillPlayStageList { get => field ??= []; set; }

    /// <summary>The identifier of the device on which the save was made.</summary>
    public string? MUID { get; set; }

    public int LastPlayedStageIndex { get; set; }

    /// <summary>The highest stage that is open for play.</summary>
    public int OpenedStageIndex { get; set; }

    public string? SelectedBallID { get; set; }

    /// <summary>By <see cref="CharacterDecoType"/>.</summary>
    [AllowNull]
    public string[] SelectedCharDecoIDs { get => field ??= []; set; }

    public GatchaListing StarRewardLoopListing { get => field ??= new GatchaListing(); set; }

    [IgnoreMember]
    public int[] SelectedCharDecoIndices =>
        [.. SelectedCharDecoIDs.Select(id => DataManager.Instance!.TheCharDecoDataCollection.DataDict[id].DataIndex)];
}
