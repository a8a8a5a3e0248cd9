using System.Globalization;

namespace RicochetSpire.Workshop;

/// <summary>A line of a source file, which knows where it came from so that a fault can point at it.</summary>
internal sealed record SourceLine(string File, int Number, string Text)
{
    public static List<SourceLine> ReadAll(string file) => System.IO.File.Exists(file)
        ? Split(file, System.IO.File.ReadAllText(file))
        : throw new ContentException(file, 1, "The file is missing.");

    /// <summary>The lines that say something: not the blank ones, nor the comments, which start with '#'.</summary>
    public static List<SourceLine> Split(string file, string text) =>
    [
        .. text.Split('\n')
            .Select((line, index) => new SourceLine(file, index + 1, line.Trim()))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#'),
    ];

    public ContentException Fault(string reason) => new(File, Number, reason);

    public T Parse<T>(string word) where T : IParsable<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : throw Fault($"'{word}' is not a usable number.");

    public int ParseCount(string word, int least = 1, int most = int.MaxValue) => Parse<int>(word) switch
    {
        var value when value < least => throw Fault($"{value} is less than {least}."),
        var value when value > most => throw Fault($"{value} is more than {most}."),
        var value => value,
    };

    public float ParseLength(string word) =>
        Parse<float>(word) is > 0 and < float.PositiveInfinity and var length ? length : throw Fault($"{word} must be above 0.");

    public T ParseName<T>(string word) where T : struct, Enum => Enum.GetNames<T>().Contains(word)
        ? Enum.Parse<T>(word)
        : throw Fault($"'{word}' is none of {string.Join(", ", Enum.GetNames<T>())}.");
}
