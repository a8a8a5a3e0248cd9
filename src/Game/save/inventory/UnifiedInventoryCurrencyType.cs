namespace RicochetSpire.Save;

/// <summary>The currencies. Each one's name is the ID of its inventory entry.</summary>
public enum UnifiedInventoryCurrencyType
{
    Gold = 0,
    Star = 1,
}
