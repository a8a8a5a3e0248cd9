/*
 * Holds one star shop reward as MessagePack stores it, where the numbered keys, not the property
 * names, identify the fields.
 */
using MessagePack;

namespace RicochetSpire.Data;

/// <summary>A reward of the star shop.</summary>
[MessagePackObject]
public sealed class StarRewardData : DataRecord
{
    [Key(2)] public int Sequence { get; init; }
    [Key(3)] public ShopRewardType TheRewardType { get; init; }
    [Key(4)] public string RewardID { get => field ?? ""; init; }
    [Key(5)] public int RewardQuantity { get; init; }
    [Key(6)] public int StarCost { get; init; }
}
