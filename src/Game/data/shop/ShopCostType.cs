namespace RicochetSpire.Data;

/// <summary>How a product is paid for.</summary>
public enum ShopCostType
{
    Free = 0,
    AD = 1,
    Gold = 2,
}
