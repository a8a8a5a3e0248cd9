/*
 * Plays one floor repeatedly with the aiming bot and, in the full form, with random aim too, then
 * boils the attempts down to win rates, a fault and one row of a table. Measure and Prove build
 * the record; the rates, the fault and the row are worked out from its two lists whenever they are
 * read. Seeds count up from 1, so both players meet the same seeds.
 */
namespace RicochetSpire.Workshop;

/// <summary>What the bot and random aim made of one floor.</summary>
public sealed record FloorReport(Floor Floor, IReadOnlyList<Attempt> ByBot, IReadOnlyList<Attempt> ByChance)
{
    public const string Heading = "floor  mission           bot  random  turns to win  longest turn";

    public float BotWinRate => WinRate(ByBot);

    public float RandomWinRate => WinRate(ByChance);

    /// <summary>
    /// A fault in any attempt outranks wins, and the bot's come first. Without one, only the bot's
    /// wins count: a floor that random aim alone has won is still "never won".
    /// </summary>
    public string? Fault => ByBot.Concat(ByChance).Select(attempt => attempt.Fault).FirstOrDefault(fault => fault is not null)
        ?? (BotWinRate > 0 ? null : "never won");

    /// <summary>Plays so many games with each player.</summary>
    public static FloorReport Measure(Floor floor, int tries) => new(
        floor,
        [.. Seeds(tries).Select(seed => Attempt.Play(floor, new BotPlayer(seed), seed))],
        [.. Seeds(tries).Select(seed => Attempt.Play(floor, new RandomPlayer(seed), seed))]);

    /// <summary>The short form: only the bot plays, and only until its first win.</summary>
    public static FloorReport Prove(Floor floor, int tries)
    {
        var attempts = new List<Attempt>();
        // The condition reads the list that the loop body fills, and is asked again before each
        // seed. After a loss and then a win, the third seed is not played.
        foreach (var seed in Seeds(tries).TakeWhile(_ => attempts is not [.., { IsWon: true } or { Fault: not null }]))
        {
            attempts.Add(Attempt.Play(floor, new BotPlayer(seed), seed));
        }

        return new FloorReport(floor, attempts, []);
    }

    public override string ToString()
    {
        var turns = ByBot.Where(attempt => attempt.IsWon).Select(attempt => attempt.Turns).ToList();
        var turnsText = turns.Count == 0 ? "-" : $"{turns.Average():0.0} ({turns.Min()}-{turns.Max()})";
        var random = ByChance.Count == 0 ? "-" : Percent(RandomWinRate);
        var rates = $"{Percent(BotWinRate),4}  {random,6}";
        // Max throws on an empty sequence, so a report needs at least one attempt before it can be
        // printed.
        var longestTurn = ByBot.Concat(ByChance).Max(attempt => attempt.LongestTurn);
        return $"{Floor,5}  {Floor.Mission,-15}  {rates}  {turnsText,-12}  {longestTurn,10:0} s  {Fault}".TrimEnd();
    }

    private static IEnumerable<int> Seeds(int tries) => Enumerable.Range(1, tries);

    private static string Percent(float share) => $"{share * 100:0}%";

    private static float WinRate(IReadOnlyList<Attempt> attempts) =>
        attempts.Count(attempt => attempt.IsWon) / MathF.Max(1, attempts.Count);
}
