namespace RicochetSpire.Workshop;

/// <summary>
/// A row of a <see cref="SourceTable"/>. A cell that holds "-" is empty: no text, zero, the first name, no entries.
/// </summary>
internal sealed class SourceRow(SourceLine line, int index, Dictionary<string, string> cells)
{
    public SourceLine Line => line;

    public int Index => index;

    public string ID => Text("ID");

    public string Text(string column) => cells[column];

    public string[] List(string column) => Text(column).Split(',', StringSplitOptions.RemoveEmptyEntries);

    public int Count(string column, int whenEmpty = 0) =>
        Text(column) is "" ? whenEmpty : line.ParseCount(Text(column), least: 0);

    public float Length(string column) => line.ParseLength(Text(column));

    public T Name<T>(string column) where T : struct, Enum => Text(column) is "" ? default : line.ParseName<T>(Text(column));

    public bool Flag(string column) => Text(column) switch
    {
        "yes" => true,
        "no" or "" => false,
        var other => throw line.Fault($"'{other}' is neither yes nor no."),
    };
}
