namespace RicochetSpire.Data;

/// <summary>How long a ball buff lasts.</summary>
public enum BuffType
{
    Mission = 0,
    Turn = 1,
    Instant = 2,
}
