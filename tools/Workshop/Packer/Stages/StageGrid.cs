namespace RicochetSpire.Workshop;

/// <summary>The cells of a field of some width. Column 0 is the left one, and row 0 stands on the bottom line.</summary>
internal sealed record StageGrid(int Width)
{
    public float Zoom => (float)Width / Constant.WorldXSizeDefault;

    /// <summary>The highest row whose blocks can be seen. The field has one more, which stays open for balls.</summary>
    public int TopVisibleRow =>
        (int)((Constant.FieldTopY - Constant.FieldFloorY) * Zoom / Constant.RefGridSize + (1 - Constant.WholeRowShare)) - 2;

    /// <summary>The middle of a cell, in the world.</summary>
    public Vector2 CellCentre(float column, float row) => new(
        (column - (Width - 1) / 2f) * Constant.RefGridSize,
        Constant.FieldFloorY * Zoom + (row + 0.5f) * Constant.RefGridSize);
}
