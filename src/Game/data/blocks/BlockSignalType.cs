namespace RicochetSpire.Data;

/// <summary>The colour that a signal block shows.</summary>
public enum BlockSignalType
{
    Red = 0,
    Blue = 1,
    Green = 2,
}
