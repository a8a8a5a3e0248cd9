namespace RicochetSpire.World;

/// <summary>What the world can be asked to use. The first four are positions in the item table.</summary>
public enum GameItem
{
    GoldenEye = 0,
    Shake = 1,
    Cannon = 2,
    Hammer = 3,
    Revive = 6,
}
