namespace RicochetSpire.Data;

/// <summary>Which triggers a block answers to.</summary>
public enum AttributeType
{
    None = 0,
    Red = 1,
    Blue = 2,
    Link = 3,
}
