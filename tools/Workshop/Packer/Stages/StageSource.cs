/*
 * Parses the text of a stage into a header, a grid and a list of placed pieces, and faults on a
 * picture that does not fit. The constructor does all the work in a fixed order: it sorts the
 * lines into header, legend and picture, sizes the grid, then calls Place to fill Pieces and
 * CheckRoom to test the cells they cover. Faults about one row carry that row's line, and faults
 * about the whole stage carry the first line.
 */
namespace RicochetSpire.Workshop;

/// <summary>
/// A stage as it is written: a header, a legend and a picture of its grid. docs/content.md describes the format.
/// </summary>
internal sealed class StageSource
{
    private const string EmptyCell = ".";

    /// <summary>
    /// The repository's tables are loaded on the first call of ToMap, so stages that are given
    /// their own tables never cause that load.
    /// </summary>
    private static readonly Lazy<BlockTables> RepositoryBlocks =
        new(() => new BlockTables(new ContentSources(ContentSources.RepositoryDirectory)));

    private readonly SourceLine _firstLine;

    public StageSource(string file, string text, BlockTables blocks)
    {
        var lines = SourceLine.Split(file, text);
        // An empty text has no first line, so a blank one stands in to give Fault a file and line
        // to report.
        _firstLine = lines.FirstOrDefault() ?? new SourceLine(file, 1, "");

        var legend = new Legend(blocks);
        List<(SourceLine Line, string[] Cells)> picture = [];
        foreach (var line in lines)
        {
            // The order of the cases matters, because the last one takes whatever is left as a
            // picture row. Two words with a colon after the first are a header entry, and a line
            // whose second word is "=" is a legend entry.
            switch (line.Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            {
                case [[.. var name, ':'], var value]: Header = Header.With(name, value, line); break;
                case [var name, "=", var cell, .. var settings]: legend.Define(name, cell, settings, line); break;
                case var cells: picture.Add((line, cells)); break;
            }
        }
        if (picture.Count == 0)
        {
            throw Fault("The stage has no picture.");
        }

        // Without a width in the header, the field is as wide as the first row, held between the
        // default and the largest width.
        var fittingWidth = Math.Clamp(picture[0].Cells.Length, Constant.WorldXSizeDefault, Constant.WorldXSizeMax);
        Grid = new StageGrid(Header.Width ?? fittingWidth);
        // The legend is complete by now, so its entries may stand below the picture. CheckRoom
        // reads the Pieces that Place adds and has to follow it.
        Place(picture, legend);
        CheckRoom();
    }

    public StageHeader Header { get; } = new();

    public StageGrid Grid { get; }

    /// <summary>In reading order, which is also the order of their IDs.</summary>
    public List<PlacedPiece> Pieces { get; } = [];

    /// <summary>The map of a stage that is written out in code, with the blocks of the repository's table.</summary>
    public static StageMapData ToMap(string text) =>
        StageMapBuilder.Build(new StageSource("picture", text, RepositoryBlocks.Value), "");

    public ContentException Fault(string reason) => _firstLine.Fault(reason);

    private void Place(List<(SourceLine Line, string[] Cells)> picture, Legend legend)
    {
        var columns = picture[0].Cells.Length;
        // The columns left over are shared equally between both sides. Seven cells in a field of 9
        // get one free column on each side, while six would leave 3, which cannot be halved.
        var spare = Grid.Width - columns;
        if (spare < 0 || spare % 2 != 0)
        {
            throw picture[0].Line.Fault($"{columns} cells cannot be centred in a field of {Grid.Width}.");
        }

        // The sum is null when there is no clearance, and the picture then hangs from the top
        // visible row. With a clearance of 2 and five rows, the first row is 6 and the last is 2.
        var row = Header.Clearance + picture.Count - 1 ?? Grid.TopVisibleRow;
        foreach (var (line, cells) in picture)
        {
            if (cells.Length != columns)
            {
                throw line.Fault($"The row has {cells.Length} cells, and the first row {columns}.");
            }

            // Cells are numbered before the empty ones are dropped, so each piece keeps its true
            // column.
            foreach (var (column, cell) in cells.Index().Where(cell => cell.Item != EmptyCell))
            {
                Pieces.Add(new PlacedPiece(Pieces.Count + 1, legend.Read(cell, line), spare / 2 + column, row, line));
            }
            row--;
        }
    }

    private void CheckRoom()
    {
        HashSet<(int, int)> taken = [];
        foreach (var piece in Pieces)
        {
            foreach (var cell in piece.Cells)
            {
                if (cell.Row < 0)
                {
                    throw piece.Line.Fault("The picture reaches below the field; give the stage a clearance.");
                }

                if (cell.Column >= Grid.Width)
                {
                    throw piece.Line.Fault($"{piece.Piece.Name} reaches beyond the side of the field.");
                }
                // Add returns false for a cell that an earlier piece covers, so the piece later in
                // reading order is the one reported.
                if (!taken.Add(cell))
                {
                    throw piece.Line.Fault("A large piece covers a cell of this row that is not empty.");
                }
            }
        }
    }
}
