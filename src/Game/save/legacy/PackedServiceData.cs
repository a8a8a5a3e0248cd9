using MessagePack;

namespace SorrelLegacy;

/// <summary>The earlier game's daily reward, hearts and statistics.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedServiceData
{
    public int DailyRewardDay { get; init; }

    public long DailyRewardDayResetTimeStamp { get; init; }

    public long HeartChargeTimeStamp { get; init; }

    public Dictionary<string, long>? StatisticsDict { get; init; }
}
