using MessagePack;

namespace RicochetSpire.Save;

/// <summary>The daily reward, statistics, saved pickers and skipped floors.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedServiceData
{
    /// <summary>The day, from 0 to 6, that the next claim gives.</summary>
    public int DailyRewardDay { get; set; }

    /// <summary>The ticks of the local midnight before the last claim; 0 before the first.</summary>
    public long DailyRewardDayResetTimeStamp { get; set; }

    public Dictionary<string, long> StatisticsDict { get => field ??= []; set; }

    public Dictionary<string, SelectorSeed?>? SelectorHashSeedDict { get; set; }

    public Dictionary<string, bool> TutorialCondition { get => field ??= []; set; }

    /// <summary>The stages that were skipped and have not been cleared since.</summary>
    public List<int> SkipFloorList { get => field ??= []; set; }

    /// <summary>Adds to a named total and returns it. The caller marks the save as changed.</summary>
    public long AccmulateStatistics(string id, long quantity) =>
        StatisticsDict[id] = StatisticsDict.GetValueOrDefault(id) + quantity;

    /// <summary>The named picker, whose sequence goes on from one run to the next.</summary>
    public SelectorSeed GetSelectorHashSeed(string id)
    {
        SelectorHashSeedDict ??= [];
        if (SelectorHashSeedDict.GetValueOrDefault(id) is { } known)
        {
            return known;
        }

        var game = RunningGame.Current;
        var seed = UserData.GetHashInt(game.Platform.Device.UniqueId) ^ (int)game.Clock.GetLocalNow().Ticks;
        UserData.Instance.PropertyChanged();
        return SelectorHashSeedDict[id] = new SelectorSeed { Seed = seed };
    }
}
