using System.Collections.Immutable;

namespace RicochetSpire.Workshop;

/// <summary>What a cell of a stage's picture stands for.</summary>
/// <param name="Name">What links call it by: a name of the legend, or a block's symbol.</param>
internal sealed record Piece(string Name, BlockData Block)
{
    public int? HitPoints { get; init; }

    /// <summary>How many cells it covers, to the right of the cell where it is written and below it.</summary>
    public (int Columns, int Rows) Size { get; init; } = (1, 1);

    /// <summary>The scale of its template, when that is not simply its size.</summary>
    public (float X, float Y)? Scale { get; init; }

    public float Rotation { get; init; }

    /// <summary>The names of the pieces that it sends to.</summary>
    public string[] Targets { get; init; } = [];

    /// <summary>A signal's first colour and a boss's parameters, under the keys that the game reads.</summary>
    public ImmutableSortedDictionary<string, int> Properties { get; init; } = ImmutableSortedDictionary<string, int>.Empty;

    /// <summary>This piece with one setting of a legend line, such as "hp=30".</summary>
    public Piece With(string setting, SourceLine line) => setting.Split('=', 2) switch
    {
        ["hp", var value] => this with { HitPoints = line.ParseCount(value) },
        ["size", var value] => this with { Size = Pair(value, word => line.ParseCount(word, most: Constant.WorldXSizeMax)) },
        ["scale", var value] => this with { Scale = Pair(value, line.ParseLength) },
        ["rotation", var value] => this with { Rotation = line.Parse<float>(value) },
        ["to", var value] => this with { Targets = value.Split(',') },
        ["signal", var value] => WithProperty("BlockSignalType", (int)line.ParseName<BlockSignalType>(value)),
        ["quantity", var value] => WithProperty("Quantity", line.ParseCount(value)),
        ["argument", var value] => WithProperty("Argument", line.ParseCount(value)),
        _ => throw line.Fault($"'{setting}' sets none of hp, size, scale, rotation, to, signal, quantity and argument."),
    };

    /// <summary>Reads "3x2", or "2" for both.</summary>
    private static (T, T) Pair<T>(string text, Func<string, T> read) =>
        text.Split('x', 2) is [var x, var y] ? (read(x), read(y)) : (read(text), read(text));

    private Piece WithProperty(string key, int value) => this with { Properties = Properties.SetItem(key, value) };
}
