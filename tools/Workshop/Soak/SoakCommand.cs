/*
 * Builds the soak command, which either replays one seed or plays a range of seeds in parallel.
 * Both ways give each seed its own SoakRun, whose Play returns a SoakReport, and both end in
 * Print. Print adds the reports up, and its result becomes the exit code of the command.
 */
using System.CommandLine;

namespace RicochetSpire.Workshop;

/// <summary><c>./dev soak</c>: lets random players loose on the whole game, and says which seed repeats each failure.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Hours of play in all", DefaultValueFactory = _ => 1 };
        var first = new Option<int>("--first") { Description = "The seed of the first player", DefaultValueFactory = _ => 1 };
        var seed = new Option<int?>("--seed") { Description = "Plays only this seed, and prints all that its player does" };
        var picture = new Option<FileInfo>("--picture") { Description = "With --seed: draws the failure into this PNG" };
        var threads = Parallelism.CreateThreadsOption();
        var command = new Command("soak", "Lets random players loose on the game.") { hours, first, seed, picture, threads };
        command.Validators.Add(parsed =>
        {
            // Reads the tokens as typed, so an option left at its default adds nothing here, and
            // text that is no number is left to the option's own parsing.
            var tokens = new Option[] { hours, threads }.SelectMany(option => parsed.GetResult(option)?.Tokens ?? []);
            if (tokens.Any(token => double.TryParse(token.Value, out var number) && number <= 0))
            {
                parsed.AddError("Hours and threads must be above 0.");
            }
        });
        command.SetAction(parsed =>
        {
            // An absent seed is null, so seed 0 still counts as given. The hours, first seed and
            // threads play no part in this branch.
            if (parsed.GetValue(seed) is { } only)
            {
                var run = new SoakRun(only) { Diary = Console.Out, PicturePath = parsed.GetValue(picture)?.FullName };
                return Print([run.Play()]);
            }

            // Rounds up, so that any time above 0 gets a player: 1 hour / 15 minutes = 4 players,
            // and 0.1 hours = 0.4, which becomes 1.
            var players = (int)Math.Ceiling(TimeSpan.FromHours(parsed.GetValue(hours)) / SoakRun.UsualLength);
            return Print(Enumerable.Range(parsed.GetValue(first), players)
                .InParallel(parsed.GetValue(threads), each => new SoakRun(each).Play()));
        });
        return command;
    }

    /// <summary>
    /// Goes through the reports once, writing each failure as its report comes, and returns 1 if
    /// any player failed, else 0.
    /// </summary>
    private static int Print(IEnumerable<SoakReport> reports)
    {
        var (coverage, played, players, failures) = (new Coverage(), TimeSpan.Zero, 0, 0);
        foreach (var report in reports)
        {
            coverage.Add(report.Reached);
            played += report.Played;
            players++;
            if (report.Failure is not null)
            {
                failures++;
                Console.WriteLine($"./dev soak --seed {report.Seed} fails after {report.Played:mm\\:ss}: {report.Failure}");
            }
        }

        Console.WriteLine(coverage);
        Console.WriteLine($"Players: {players}. Hours played: {played.TotalHours:0.0}. Failures: {failures}.");
        return failures == 0 ? 0 : 1;
    }
}
