using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The floors of the tower, for one A/B group.</summary>
[MessagePackObject]
public sealed class StageDataCollection : DataCollection<StageData>
{
    /// <summary>The first stage of each chapter, ascending.</summary>
    [Key(1)] public int[] ByBGIndices { get => field ?? []; init; }

    /// <summary>The chapter that a stage belongs to, counted from 0.</summary>
    public int FindChapterIndex(int stageIndex) => Math.Max(ChaptersBegunBy(stageIndex) - 1, 0);

    /// <summary>The first stage of the chapter that a stage belongs to.</summary>
    public int FindStageIndexByBG(int stageIndex) =>
        ChaptersBegunBy(stageIndex) is > 0 and var begun ? ByBGIndices[begun - 1] : 0;

    private int ChaptersBegunBy(int stageIndex) => ByBGIndices.TakeWhile(first => first <= stageIndex).Count();
}
