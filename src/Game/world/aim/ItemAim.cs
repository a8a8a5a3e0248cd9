namespace RicochetSpire.World;

/// <summary>Where on the grid the cannon, the hammer and the revive strike.</summary>
public static class ItemAim
{
    /// <summary>Keeps a value that lies on a grid line from falling to either side of it by rounding.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>The column nearest to x: in whole cells on a field of odd width, in half cells on an even one.</summary>
    public static float Column(float x, int gridCount)
    {
        var step = gridCount % 2 == 1 ? Constant.RefGridSize : Constant.RefGridHalfSize;
        return MathF.Round(x / step) * step;
    }

    /// <summary>A height over the floor, cut to whole half cells. The centre of a row gives the row's lower edge.</summary>
    public static float Row(float height) =>
        MathF.Truncate(height / Constant.RefGridHalfSize - Tolerance) * Constant.RefGridHalfSize;
}
