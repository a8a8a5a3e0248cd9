namespace SorrelLegacy;

/// <summary>The earlier game's currencies, in the order of its currency list.</summary>
public enum UnifiedInventoryCurrencyType
{
    Gold = 0,
    Heart = 1,
    Star = 2,
    KZPStar = 3,
}
