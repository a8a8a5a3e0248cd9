namespace SorrelLegacy;

/// <summary>The categories of the earlier game's inventory.</summary>
public enum UnifiedInventoryItemType
{
    Currency = 0,
    Log = 1,
    BallInventory = 2,
    GameItem = 3,
    Service = 4,
}
