using System.CommandLine;

namespace RicochetSpire.Workshop;

/// <summary><c>./dev stages [FROM [TO]]</c>: proves that stages can be won, and measures how much aim matters in them.</summary>
internal static class StagesCommand
{
    public static Command Create()
    {
        var first = new Argument<int?>("from")
        {
            Description = "The first floor; without it, all",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var last = new Argument<int?>("to")
        {
            Description = "The last floor; without it, only the first",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var seeds = new Option<int>("--seeds") { Description = "Games a floor for each player", DefaultValueFactory = _ => 5 };
        var threads = Parallelism.CreateThreadsOption();
        var quick = new Option<bool>("--quick") { Description = "Only the bot plays, and only until its first win" };
        var sheet = new Option<FileInfo>("--sheet")
        {
            Description = "Draws the opening positions into this PNG, and plays nothing",
        };
        var command = new Command("stages", "Lets a bot and random aim play the stages.")
        {
            first,
            last,
            seeds,
            threads,
            quick,
            sheet,
        };
        command.Validators.Add(parsed =>
        {
            var tokens = parsed.Children.SelectMany(result => result.Tokens);
            if (tokens.Any(token => int.TryParse(token.Value, out var n) && n < 1))
            {
                parsed.AddError("Floors, seeds and threads are counted from 1.");
            }
        });
        command.SetAction(parsed =>
        {
            var from = parsed.GetValue(first);
            var floors = Floor.Between(from ?? 1, parsed.GetValue(last) ?? from ?? int.MaxValue);
            if (floors.Count == 0)
            {
                Console.Error.WriteLine("The tower has no such floors.");
                return 1;
            }

            if (parsed.GetValue(sheet) is { } picture)
            {
                ContactSheet.Save(floors, picture.FullName, parsed.GetValue(threads));
                return 0;
            }

            Func<Floor, int, FloorReport> judge = parsed.GetValue(quick) ? FloorReport.Prove : FloorReport.Measure;
            return Print(floors.InParallel(parsed.GetValue(threads), floor => judge(floor, parsed.GetValue(seeds))));
        });
        return command;
    }

    private static int Print(IEnumerable<FloorReport> reports)
    {
        Console.WriteLine(FloorReport.Heading);
        var faults = 0;
        foreach (var report in reports)
        {
            Console.WriteLine(report);
            faults += report.Fault is null ? 0 : 1;
        }

        Console.WriteLine(faults == 0 ? "Every floor was won." : $"Faulty floors: {faults}.");
        return faults == 0 ? 0 : 1;
    }
}
