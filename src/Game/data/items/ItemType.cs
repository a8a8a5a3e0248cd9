namespace RicochetSpire.Data;

/// <summary>How the player comes by an item.</summary>
public enum ItemType
{
    Inventory = 0,
    OneTime = 1,
    AD = 2,
}
