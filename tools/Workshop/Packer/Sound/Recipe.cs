/*
 * Reads a recipe in one pass from top to bottom and offers its settings and tracks to the
 * synthesiser. Each instrument, phrase or track heading swaps the delegate that takes the lines
 * below it, so the meaning of a plain line depends on the last heading. Names are looked up at
 * once, so what a line uses must stand above it. Only when all lines are read does the constructor
 * check that the whole can be played.
 */
namespace RicochetSpire.Workshop;

/// <summary>A sound or a piece of music as it is written down. docs/sound.md describes the format.</summary>
internal sealed class Recipe
{
    private readonly Dictionary<string, List<Layer>> _instruments = [];
    private readonly Dictionary<string, List<string>> _phrases = [];
    private readonly List<Track> _tracks = [];
    /// <summary>
    /// An effect or loop line leaves this delegate as it is, so plain lines after one still belong
    /// to the heading before it.
    /// </summary>
    private Action<RecipeLine> _readUnderHeading = line => throw line.Source.Fault("The line belongs under a heading.");

    public Recipe(IReadOnlyList<SourceLine> lines)
    {
        foreach (var line in lines.Select(source => new RecipeLine(source)))
        {
            Read(line);
            // Must follow Read: taking an option removes it from the line, so only unknown ones
            // are left by now.
            line.RejectOtherOptions();
        }

        // StepSeconds is 0 until an effect or loop line is read, and All is true of an empty list,
        // so a recipe without tracks stops here too, before Steps asks for a maximum.
        if (StepSeconds <= 0 || _tracks.All(track => track.Notes.Count == 0))
        {
            throw lines[^1].Fault("A recipe needs an 'effect' or 'loop' line and a track with notes.");
        }

        // Zero is tested first because it cannot divide. A loop of 32 steps takes tracks of 8 or
        // 16, but not of 12, which would leave 8 steps over.
        if (Loops && _tracks.Find(track => track.Steps == 0 || Steps % track.Steps != 0) is { } odd)
        {
            throw odd.Heading.Fault($"A track of {odd.Steps} steps cannot fill a loop of {Steps}.");
        }
    }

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

    private static T Named<T>(Dictionary<string, T> definitions, string name, RecipeLine user) =>
        definitions.TryGetValue(name, out var found) ? found : throw user.Source.Fault($"'{name}' is not defined above.");

    private void Read(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "effect" or "loop":
                ReadSettings(line);
                break;
            case "instrument":
                // A name used again gets a new list and hides the old one, while tracks read
                // earlier keep the list they were given.
                var layers = _instruments[line.Name] = [];
                _readUnderHeading = layer => layers.Add(new Layer(layer));
                break;
            case "phrase":
                var phrase = _phrases[line.Name] = [];
                _readUnderHeading = steps => phrase.AddRange(StepsOf(steps));
                break;
            case "track":
                var track = new Track(Named(_instruments, line.Name, line), line);
                _tracks.Add(track);
                _readUnderHeading = steps => StepsOf(steps).ForEach(step => track.Add(step, steps.Source));
                break;
            default:
                _readUnderHeading(line);
                break;
        }
    }

    private void ReadSettings(RecipeLine line)
    {
        Loops = line.Keyword == "loop";
        Peak = (float)line.Take("peak", 0.3);
        StepSeconds = line.Take("step", 0.06);
        Swing = line.Take("swing", 0);
        RoomSeconds = line.Take("room", 0.5);
    }

    private List<string> StepsOf(RecipeLine line) =>
    [
        .. line.Words.Where(word => word != "|")
            .SelectMany(word => word is ['@', .. var name] ? Named(_phrases, name, line) : [word]),
    ];
}
