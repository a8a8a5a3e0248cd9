namespace RicochetSpire.Workshop;

/// <summary>A sound or a piece of music as content/sound writes it down.</summary>
internal sealed class Recipe
{
    private readonly Dictionary<string, List<Layer>> _instruments = [];
    private readonly Dictionary<string, List<string>> _phrases = [];
    private readonly List<Track> _tracks = [];
    private Action<RecipeLine> _readIndented = _ => throw new FormatException("an indented line belongs under a heading");

    public bool Loops { get; private set; }

    /// <summary>The highest sample of the finished clip.</summary>
    public float Peak { get; private set; }

    public double StepSeconds { get; private set; }

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public double Swing { get; private set; }

    /// <summary>How long the reverberation lasts.</summary>
    public double RoomSeconds { get; private set; }

    public IReadOnlyList<Track> Tracks => _tracks;

    public int Steps => _tracks.Max(track => track.Steps);

    /// <summary>Adds a file's instruments, phrases and tracks to those read before.</summary>
    /// <exception cref="InvalidDataException">A line makes no sense; the message names it.</exception>
    public Recipe Read(string fileName, string text)
    {
        foreach (var (index, source) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            try
            {
                Read(new RecipeLine(source));
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{fileName}:{index + 1}: {fault.Message}", fault);
            }
        }

        return this;
    }

    private void Read(RecipeLine line)
    {
        if (line.Words.Length == 0)
        {
            return;
        }

        if (line.IsIndented)
        {
            _readIndented(line);
        }
        else
        {
            _readIndented = ReadHeading(line);
        }

        line.RejectOtherOptions();
    }

    /// <summary>Returns what reads the indented lines under the heading.</summary>
    private Action<RecipeLine> ReadHeading(RecipeLine heading)
    {
        switch (heading.Words[0])
        {
            case "effect" or "loop":
                Loops = heading.Words[0] == "loop";
                Peak = (float)heading.Take("peak", 0.3);
                StepSeconds = heading.Take("step", 0.06);
                Swing = heading.Take("swing", 0);
                RoomSeconds = heading.Take("room", 0.5);
                return _readIndented;
            case "instrument":
                var layers = _instruments[heading.Name] = [];
                return line => layers.Add(new Layer(line));
            case "phrase":
                var phrase = _phrases[heading.Name] = [];
                return line => phrase.AddRange(StepsOf(line));
            case "track":
                var track = new Track(Named(_instruments, heading.Name), heading);
                _tracks.Add(track);
                return line => StepsOf(line).ForEach(track.Add);
            default:
                throw new FormatException($"unknown heading '{heading.Words[0]}'");
        }
    }

    private List<string> StepsOf(RecipeLine line) =>
        [.. line.Words.Where(word => word != "|").SelectMany(word => word.StartsWith('@') ? Named(_phrases, word[1..]) : [word])];

    private static T Named<T>(Dictionary<string, T> definitions, string name) =>
        definitions.TryGetValue(name, out var found) ? found : throw new FormatException($"'{name}' is not defined above");
}
