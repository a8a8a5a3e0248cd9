namespace RicochetSpire.Workshop;

/// <summary>What the cells of one stage may say: the symbols of the block table, and the names that the stage defines.</summary>
internal sealed class Legend(BlockTables blocks)
{
    private const string Digits = "0123456789";

    /// <summary>The characters that mean something else in a stage or in a table.</summary>
    private const string Reserved = Digits + ".,:=#\"";

    private readonly Dictionary<string, Piece> _defined = [];

    public static void CheckName(string name, SourceLine line)
    {
        if (name.AsSpan().ContainsAny(Reserved))
        {
            throw line.Fault($"The name {name} must do without the characters {Reserved}.");
        }
    }

    /// <summary>Takes in a line such as "A = 30 size=2 to=B". The name hides a block's symbol that is spelt the same.</summary>
    public void Define(string name, string cell, string[] settings, SourceLine line)
    {
        CheckName(name, line);
        var piece = settings.Aggregate(Read(cell, line) with { Name = name }, (piece, setting) => piece.With(setting, line));
        if (!_defined.TryAdd(name, piece))
        {
            throw line.Fault($"{name} is defined twice.");
        }
    }

    /// <summary>Reads a name, a number of hit points, or the two written together.</summary>
    public Piece Read(string cell, SourceLine line)
    {
        if (Find(cell) is { } named)
        {
            return named;
        }

        var name = cell.TrimEnd([.. Digits]);
        var piece = Find(name) ?? throw line.Fault($"'{name}' is not in the legend, and no block has that symbol or ID.");
        return piece with { HitPoints = line.ParseCount(cell[name.Length..]) };
    }

    private Piece? Find(string name) =>
        _defined.GetValueOrDefault(name)
        ?? ((name is "" ? blocks.Plain : blocks.Find(name)) is { } block ? new Piece(name, block) : null);
}
