namespace RicochetSpire.Data;

/// <summary>The moment at which a block behaviour acts.</summary>
public enum EventPointType
{
    None = 0,
    Create = 1,
    Destroy = 2,
    Hit = 3,
    CollideObject = 4,
    TurnAlignAfter = 5,
    TurnAlign = 6,
    Timer = 7,
}
