using System.Text.RegularExpressions;

namespace RicochetSpire.Workshop;

/// <summary>A table as text: a line of column names, then a line for each row, with white space between the cells.</summary>
internal sealed partial class SourceTable
{
    private readonly SourceLine _heading;
    private readonly Dictionary<string, SourceRow> _byId = [];

    /// <param name="columns">The columns besides "ID", in any order.</param>
    public SourceTable(string file, string[] columns)
    {
        var lines = SourceLine.ReadAll(file);
        _heading = lines.FirstOrDefault() ?? new SourceLine(file, 1, "");
        var names = CellsOf(_heading);
        if (!names.Order().SequenceEqual(columns.Append("ID").Order()))
        {
            throw _heading.Fault($"The columns must be ID {string.Join(' ', columns)}.");
        }

        foreach (var line in lines.Skip(1))
        {
            var cells = CellsOf(line);
            if (cells.Length != names.Length)
            {
                throw line.Fault($"The row has {cells.Length} cells for {names.Length} columns.");
            }

            var row = new SourceRow(line, Rows.Count, names.Zip(cells).ToDictionary());
            if (row.ID.Length == 0)
            {
                throw line.Fault("The row has no ID.");
            }

            if (!_byId.TryAdd(row.ID, row))
            {
                throw line.Fault($"The ID {row.ID} is already on line {_byId[row.ID].Line.Number}.");
            }

            Rows.Add(row);
        }
    }

    public List<SourceRow> Rows { get; } = [];

    public bool Has(string id) => _byId.ContainsKey(id);

    /// <summary>The position of the row that another line refers to.</summary>
    public int IndexOf(string id, SourceLine referrer) =>
        _byId.GetValueOrDefault(id)?.Index ?? throw referrer.Fault($"{Path.GetFileName(_heading.File)} has no ID {id}.");

    /// <summary>The position of a row that the game's code names.</summary>
    public int Require(string id) => IndexOf(id, _heading);

    public TRecord[] Records<TRecord>(Func<SourceRow, TRecord> read) => [.. Rows.Select(read)];

    public int[] IndicesWhere(Func<SourceRow, bool> isWanted) => [.. Rows.Where(isWanted).Select(row => row.Index)];

    public ContentException Fault(string reason) => _heading.Fault(reason);

    private static string[] CellsOf(SourceLine line) =>
        [.. Cell().Matches(line.Text).Select(match => match.Value == "-" ? "" : match.Groups["text"].Value)];

    [GeneratedRegex("""(?:"(?<text>[^"]+)"|(?<text>\S+))""")]
    private static partial Regex Cell();
}
