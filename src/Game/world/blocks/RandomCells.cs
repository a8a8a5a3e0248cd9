namespace RicochetSpire.World;

/// <summary>Draws cells of the upper field for the blocks that a boss makes.</summary>
/// <param name="HeightShare">The share of the field's height, from the top, that the cells lie in.</param>
/// <param name="RowsDown">By how many rows that band is lowered.</param>
public sealed record RandomCells(float HeightShare, int RowsDown)
{
    public static readonly RandomCells ForPlainBlock = new(HeightShare: 0.65f, RowsDown: 1);
    public static readonly RandomCells ForBallRemover = new(HeightShare: 0.8f, RowsDown: 0);

    private const float WidthShare = 0.8f;
    private const int Tries = 21;

    /// <summary>The centre of a free cell in view, if one turns up.</summary>
    public Vector2? FindFree(TQWorld world, FieldBox screen)
    {
        for (var i = 0; i < Tries; i++)
        {
            var cell = GetRandomPos(world.GridCount, screen);
            if (screen.Overlaps(FieldBox.Cell(cell)) && world.TheActorObjectManager.IsCellFree(cell))
            {
                return cell;
            }
        }

        return null;
    }

    private Vector2 GetRandomPos(int columns, FieldBox screen)
    {
        var across = (Selector.RandomValue() - 0.5f) * columns * WidthShare;
        var column = (across >= 0 ? 1 : -1) * (RoundHalfDown(MathF.Abs(across)) + (columns % 2 == 0 ? 0.5f : 0));
        var rows = screen.Size.Y / Constant.RefGridSize;
        var row = RoundHalfDown(rows * float.Lerp(1 - HeightShare, 1, Selector.RandomValue())) - RowsDown;
        return new Vector2(column * Constant.RefGridSize, screen.Min.Y + (row + 0.5f) * Constant.RefGridSize);
    }

    /// <summary>To the nearest whole number, a half going down.</summary>
    private static float RoundHalfDown(float value) => MathF.Ceiling(value - 0.5f);
}
