namespace RicochetSpire.Workshop;

/// <summary>The cells of a field of some width. Column 0 is the left one, and row 0 stands on the bottom line.</summary>
internal sealed record StageGrid(int Width)
{
    // Where the two lines of an 11-wide field are. The camera zooms out to fit a wider one, and they move apart with it.
    private const float BottomLineY = -4.84f;
    private const float TopLineY = 4.14f;

    /// <summary>What is left over at the top counts as a row from this share of a cell on.</summary>
    private const float AlmostACell = 0.8f;

    public float Zoom => (float)Width / Constant.WorldXSizeDefault;

    /// <summary>The highest row whose blocks can be seen. The field has one more, which stays open for balls.</summary>
    public int TopVisibleRow => (int)((TopLineY - BottomLineY) * Zoom / Constant.RefGridSize + (1 - AlmostACell)) - 2;

    /// <summary>The middle of a cell, in the world.</summary>
    public Vector2 CellCentre(float column, float row) => new(
        (column - (Width - 1) / 2f) * Constant.RefGridSize,
        BottomLineY * Zoom + (row + 0.5f) * Constant.RefGridSize);
}
