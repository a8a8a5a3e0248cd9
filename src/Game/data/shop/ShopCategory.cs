namespace RicochetSpire.Data;

/// <summary>The shelf that a product belongs on.</summary>
public enum ShopCategory
{
    Hot = 0,
    Gold = 1,
    Item = 2,
    Ball = 3,
    TodayReward = 4,
}
