/*
 * Turns the written steps of a track into notes with a start and a length. Steps is both the
 * position of the next step and the length so far, so steps must be added in playing order.
 * Options are taken from the heading while the object is constructed, before the recipe rejects
 * those left over.
 */
using System.Text.RegularExpressions;

namespace RicochetSpire.Workshop;

/// <summary>What one instrument plays, and where it sits in the mix.</summary>
internal sealed partial class Track(IReadOnlyList<Layer> instrument, RecipeLine line)
{
    private const float SoftLoudness = 0.5f;
    /// <summary>
    /// The index of a letter is its distance from C in semitones; the dots fill the places of the
    /// black keys.
    /// </summary>
    private const string Octave = "C.D.EF.G.A.B";

    private readonly List<Note> _notes = [];

    public IReadOnlyList<Layer> Instrument => instrument;

    public SourceLine Heading { get; } = line.Source;

    public float Gain { get; } = (float)line.Take("gain", 1);

    public float Pan { get; } = (float)line.Take("pan", 0);

    public float Reverb { get; } = (float)line.Take("reverb", 0);

    public IReadOnlyList<Note> Notes => _notes;

    public int Steps { get; private set; }

    /// <summary>Adds a step: a note or chord, <c>-</c> to hold the last one, or <c>.</c> to rest.</summary>
    public void Add(string step, SourceLine source)
    {
        if (step == "-")
        {
            Hold();
        }
        else if (step != ".")
        {
            // An opening bracket softens the whole chord: "(C4+E4)" gives two notes of loudness
            // 0.5.
            var loudness = step.StartsWith('(') ? SoftLoudness : 1;
            var pitches = step.Trim('(', ')').Split('+').Select(name => PitchOf(name, source));
            _notes.AddRange(pitches.Select(pitch => new Note(pitch, Steps, 1, loudness)));
        }

        Steps++;
    }

    private void Hold()
    {
        // Walks back over the notes that end exactly here, which are those of the last chord.
        // After a rest there are none, so the hold stays silent.
        for (var i = _notes.Count - 1; i >= 0 && _notes[i].Step + _notes[i].Steps == Steps; i--)
        {
            _notes[i] = _notes[i] with { Steps = _notes[i].Steps + 1 };
        }
    }

    /// <summary>
    /// The pattern is checked first, so the indexing cannot fail. C4 is 12 * 5 + 0 = 60, and Bb3 is
    /// 12 * 4 + 11 - 1 = 58.
    /// </summary>
    private static int PitchOf(string name, SourceLine source) => NoteName().IsMatch(name)
        ? Octave.Length * (name[^1] - '0' + 1) + Octave.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 }
        : throw source.Fault($"'{name}' is not a note.");

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
