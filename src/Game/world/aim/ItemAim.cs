namespace RicochetSpire.World;

/// <summary>Where on the grid the cannon, the hammer and the revive strike.</summary>
public static class ItemAim
{
    /// <summary>Keeps a value that lies on a grid line from falling to either side of it by rounding.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The cannon's column for a block at x: in whole cells on a field of odd width, in half cells on an even one. A block on a
    /// column's centre gets its own column.
    /// </summary>
    public static float Column(float x, int gridCount)
    {
        var (width, threshold) = gridCount % 2 == 1
            ? (Constant.RefGridSize, Constant.RefGridHalfSize)
            : (Constant.RefGridHalfSize, Constant.RefGridHalfSize / 2);
        var distance = MathF.Abs(x);
        var columns = distance / width;
        var count = MathF.Truncate(columns);
        var rest = 0f;
        if (MathF.Truncate(columns + Tolerance) > count)
        {
            count = MathF.Truncate(columns + Tolerance);
        }
        else if (MathF.Truncate(columns - Tolerance) >= count)
        {
            rest = (float)Math.IEEERemainder(distance, Constant.RefGridSize);
        }

        var next = rest >= threshold ? 1 : 0;
        return width * (x >= 0 ? 1 : -1) * (count + next);
    }

    /// <summary>
    /// The height over the launch line at which the hammer and the revive strike, for the lowest block's height over it: the
    /// lower edge of that block's row.
    /// </summary>
    /// <remarks>
    /// A block stands on a row's centre, an odd number of half cells up; in single precision that number comes out a hair
    /// over or under the whole number depending on the field's width, and would give the centre on some widths and the lower
    /// edge on the others. Taken a hundredth lower, it gives the lower edge on all of them.
    /// </remarks>
    public static float Row(float height)
    {
        var halfCells = MathF.Floor(height / Constant.RefGridHalfSize - Tolerance);
        var (count, next) = halfCells switch
        {
            < 0 => (halfCells + 1, 0),
            > 0 => (halfCells, 0),
            _ => (0f, Math.IEEERemainder(height, Constant.RefGridHalfSize) >= Constant.RefGridHalfSize / 2 ? 1 : 0),
        };
        return Constant.RefGridHalfSize * (count + next);
    }
}
