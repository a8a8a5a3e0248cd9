namespace RicochetSpire.Workshop;

/// <summary>A piece on the grid, by its top left cell.</summary>
/// <param name="ID">The number of its object in the map.</param>
internal sealed record PlacedPiece(int ID, Piece Piece, int Column, int Row, SourceLine Line)
{
    public BlockData Block => Piece.Block;

    public bool IsCivilian => Block.HasBehaviour(BehaviourType.Civilian);

    /// <summary>The middle of the cells that it covers, as a column and a row.</summary>
    public Vector2 Middle => new(Column + (Piece.Size.Columns - 1) / 2f, Row - (Piece.Size.Rows - 1) / 2f);

    public IEnumerable<(int Column, int Row)> Cells =>
        from right in Enumerable.Range(0, Piece.Size.Columns)
        from down in Enumerable.Range(0, Piece.Size.Rows)
        select (Column + right, Row - down);
}
