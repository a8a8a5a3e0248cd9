namespace RicochetSpire.Data;

/// <summary>The counters of a currency bar.</summary>
public enum CurrencyTextType
{
    Gold = 0,
    Star = 1,
    Item = 2,
}
