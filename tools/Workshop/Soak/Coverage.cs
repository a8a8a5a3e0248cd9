/*
 * Keeps one tally per pair of topic and thing. Count raises a tally, Add merges those of another
 * instance, and ToString lists some topics thing by thing and gives others only as totals.
 */
namespace RicochetSpire.Workshop;

/// <summary>How often the players reached each thing, by topic: the proof that a clean soak has been everywhere.</summary>
public sealed class Coverage
{
    public const string Screens = "screens";
    public const string Events = "events";
    public const string Mishaps = "mishaps";
    public const string Languages = "languages of those screens";
    public const string FloorsPlayed = "floors played";
    public const string FloorsWon = "floors won";

    private readonly Dictionary<(string Topic, string Thing), int> _counts = [];

    public int this[string topic, string thing] => _counts.GetValueOrDefault((topic, thing));

    /// <summary>
    /// A count of zero still makes an entry, so the thing is listed with 0.
    /// </summary>
    public void Count(string topic, string thing, int times = 1) => _counts[(topic, thing)] = this[topic, thing] + times;

    public void Add(Coverage other)
    {
        foreach (var ((topic, thing), times) in other._counts)
        {
            Count(topic, thing, times);
        }
    }

    public override string ToString() => string.Join(
        Environment.NewLine,
        Listed(Screens), Summed(Languages), Summed(FloorsPlayed), Summed(FloorsWon), Listed(Events), Listed(Mishaps));

    /// <summary>
    /// Ordinal order puts 10 before 2, but does not depend on the culture.
    /// </summary>
    private IEnumerable<string> ThingsOf(string topic) =>
        _counts.Keys.Where(key => key.Topic == topic).Select(key => key.Thing).Order(StringComparer.Ordinal);

    private string Listed(string topic) =>
        $"{topic}: {string.Join(", ", ThingsOf(topic).Select(thing => $"{thing} {this[topic, thing]}"))}";

    /// <summary>
    /// Floor 1 won three times and floor 2 once gives "floors won: 2 different, 4 in all".
    /// </summary>
    private string Summed(string topic) =>
        $"{topic}: {ThingsOf(topic).Count()} different, {ThingsOf(topic).Sum(thing => this[topic, thing])} in all";
}
