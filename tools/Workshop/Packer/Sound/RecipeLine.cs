namespace RicochetSpire.Workshop;

/// <summary>One line of a recipe: plain words, and options written <c>name=number</c>.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, double> _options = [];

    public RecipeLine(SourceLine source)
    {
        Source = source;
        var tokens = source.Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        Words = [.. tokens.Where(token => !token.Contains('='))];
        foreach (var option in tokens.Except(Words).Select(token => token.Split('=', 2)))
        {
            _options[option[0]] = source.Parse<double>(option[1]);
        }
    }

    public SourceLine Source { get; }

    public string[] Words { get; }

    public string Keyword => Words.FirstOrDefault() ?? throw Source.Fault("The line has nothing but options.");

    public string Name => Words is [_, var name] ? name : throw Source.Fault($"'{Keyword}' takes one name.");

    public double Take(string option, double otherwise) => _options.Remove(option, out var value) ? value : otherwise;

    /// <summary>An option that nothing took is a misspelling, which would otherwise only be heard.</summary>
    public void RejectOtherOptions()
    {
        if (_options.Count > 0)
        {
            throw Source.Fault($"There is no option '{_options.Keys.First()}' here.");
        }
    }
}
