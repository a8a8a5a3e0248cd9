namespace RicochetSpire.World;

/// <summary>Reads a block's mask of sides: bit 0 left, 1 right, 2 top, 3 bottom.</summary>
public static class BlockSides
{
    public const int Count = 4;

    /// <summary>Whether a hit with this normal strikes a side of the mask. An exact diagonal strikes two.</summary>
    public static bool IsStruck(int mask, Vector2 normal)
    {
        var longest = MathF.Max(MathF.Abs(normal.X), MathF.Abs(normal.Y));
        for (var side = 0; side < Count; side++)
        {
            if ((mask & (1 << side)) != 0 && longest > 0 && Vector2.Dot(normal, Constant.DPadDirectionVec[side]) >= longest)
            {
                return true;
            }
        }

        return false;
    }
}
