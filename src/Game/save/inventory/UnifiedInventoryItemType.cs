namespace RicochetSpire.Save;

/// <summary>The categories of the inventory.</summary>
public enum UnifiedInventoryItemType
{
    Currency = 0,
    Log = 1,
    Item = 2,
    BallInventory = 3,
    CharDeco = 4,
}
