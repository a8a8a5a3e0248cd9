namespace RicochetSpire.Data;

/// <summary>What a reward gives.</summary>
public enum ShopRewardType
{
    Gold = 0,
    Item = 1,
    Ball = 2,
    Deco = 3,
    Star = 4,
}
