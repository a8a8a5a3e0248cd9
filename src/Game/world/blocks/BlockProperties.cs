using System.Text.Json;

namespace RicochetSpire.World;

/// <summary>The extra properties that a stage map gives one object, as JSON: a signal's colour, a boss's numbers.</summary>
public sealed record BlockProperties(BlockSignalType BlockSignalType = BlockSignalType.Red, int Quantity = 0, int Argument = 0)
{
    private static readonly BlockProperties None = new();

    /// <exception cref="JsonException">The text is not a JSON object with whole numbers for these names.</exception>
    public static BlockProperties Parse(string? json) =>
        json is null or "" or "{}" ? None : JsonSerializer.Deserialize<BlockProperties>(json) ?? None;
}
