/*
 * Gives the children that Layout collects one size and fills rows in child order; HeightOf and
 * Arrange must agree on rows and spacing.
 */
namespace Engine.UI;

/// <summary>Equal cells in rows, from the top down; the columns are centred together.</summary>
public sealed class GridLayout : Layout
{
    private static readonly Vector2 TopMiddle = new(0.5f, 1);

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    public int Columns { get; init; } = 1;

    protected override float HeightOf(List<UIRect> items)
    {
        // Rounds up: 7 items in 3 columns make 9 / 3 = 3 rows.
        var rows = (items.Count + Columns - 1) / Columns;
        // No spacing follows the last row; without items, that subtraction alone could go below 0.
        return MathF.Max(0, rows * (CellSize.Y + Spacing.Y) - Spacing.Y);
    }

    protected override void Arrange(List<UIRect> items)
    {
        var pitch = CellSize + Spacing;
        // Centre of the first cell: 3 columns at pitch 100 sit at -100, 0 and 100.
        var first = new Vector2(-pitch.X * (Columns - 1) / 2, -Padding - CellSize.Y / 2);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            items[i].Size = CellSize;
            Place(items[i], TopMiddle, first + pitch * new Vector2(column, -row));
        }
    }
}
