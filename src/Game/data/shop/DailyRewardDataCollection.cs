using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The seven days of the daily reward.</summary>
[MessagePackObject]
public sealed class DailyRewardDataCollection : DataCollection<DailyRewardData>;
