using System.Globalization;

namespace RicochetSpire.Workshop;

/// <summary>One line of a recipe: plain words, and options written <c>name=number</c>.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, double> _options = [];

    public RecipeLine(string text)
    {
        var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => !token.StartsWith('#')).ToList();
        IsIndented = text.StartsWith(' ');
        Words = [.. tokens.Where(token => !token.Contains('='))];
        foreach (var option in tokens.Select(token => token.Split('=', 2)).Where(parts => parts.Length == 2))
        {
            _options[option[0]] = double.Parse(option[1], CultureInfo.InvariantCulture);
        }
    }

    public bool IsIndented { get; }

    public string[] Words { get; }

    public string Name => Words.Length == 2 ? Words[1] : throw new FormatException($"'{Words[0]}' takes one name");

    public double Take(string option, double otherwise) => _options.Remove(option, out var value) ? value : otherwise;

    /// <summary>An option that nothing took is a misspelling, which would otherwise only be heard.</summary>
    public void RejectOtherOptions()
    {
        if (_options.Count > 0)
        {
            throw new FormatException($"unknown option '{_options.Keys.First()}'");
        }
    }
}
