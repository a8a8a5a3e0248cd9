using MessagePack;

namespace RicochetSpire.Data;

/// <summary>One day of the daily reward.</summary>
[MessagePackObject]
public sealed class DailyRewardData : DataRecord
{
    /// <summary>The rewards as a JSON object, such as {"Item#ITM002": 3}.</summary>
    [Key(2)] public string ValueString { get => field ?? ""; init; }

    /// <summary>The rewards of <see cref="ValueString"/>, or null when that is empty.</summary>
    [IgnoreMember] public List<ShopValue>? TheShopValues { get; internal set; }
}
