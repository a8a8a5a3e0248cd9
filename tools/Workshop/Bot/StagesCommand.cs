/*
 * Turns a range of floors into either a picture or a table of reports, and tells the outcome by
 * its exit code. Create ties the arguments to a validator and to Run, which lists the floors and
 * hands them to ContactSheet or, in parallel, to one of the two ways of building a FloorReport.
 * Print then writes the rows and counts the faulty floors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace RicochetSpire.Workshop;

/// <summary><c>./dev stages [FROM [TO]]</c>: proves that stages can be won, and measures how much aim matters in them.</summary>
internal static class StagesCommand
{
    private static readonly Argument<int?> First = new("from")
    {
        Description = "The first floor; without it, all",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private static readonly Argument<int?> Last = new("to")
    {
        Description = "The last floor; without it, only the first",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private static readonly Option<int> Seeds =
        new("--seeds") { Description = "Games a floor for each player", DefaultValueFactory = _ => 5 };

    private static readonly Option<int> Threads = Parallelism.CreateThreadsOption();

    private static readonly Option<bool> Quick =
        new("--quick") { Description = "Only the bot plays, and only until its first win" };

    private static readonly Option<FileInfo> Sheet =
        new("--sheet") { Description = "Draws the opening positions into this PNG, and plays nothing" };

    public static Command Create()
    {
        var command = new Command("stages", "Lets a bot and random aim play the stages.")
        {
            First, Last, Seeds, Threads, Quick, Sheet,
        };
        command.Validators.Add(RefuseNumbersBelowOne);
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Checks the raw tokens, so one test covers the floors and the option values alike. A default
    /// has no token to check, and text that is not a whole number is passed over here.
    /// </summary>
    private static void RefuseNumbersBelowOne(CommandResult parsed)
    {
        var tokens = parsed.Children.SelectMany(result => result.Tokens);
        if (tokens.Any(token => int.TryParse(token.Value, out var number) && number < 1))
        {
            parsed.AddError("Floors, seeds and threads are counted from 1.");
        }
    }

    private static int Run(ParseResult parsed)
    {
        var from = parsed.GetValue(First);
        // FROM alone means just that floor, and neither means all, since a range that ends beyond
        // the data is cut short. For "3 5" the range is 2..5, which skips two entries and takes
        // three. A TO below FROM gives an empty list, which is reported next.
        var floors = Floor.Between(from ?? 1, parsed.GetValue(Last) ?? from ?? int.MaxValue);
        if (floors.Count == 0)
        {
            Console.Error.WriteLine("The tower has no such floors.");
            return 1;
        }

        if (parsed.GetValue(Sheet) is { } picture)
        {
            ContactSheet.Save(floors, picture.FullName, parsed.GetValue(Threads));
            return 0;
        }

        // Both take a floor and a number of games. For Prove that number is only the limit, since
        // it stops at the first win or fault.
        Func<Floor, int, FloorReport> judge = parsed.GetValue(Quick) ? FloorReport.Prove : FloorReport.Measure;
        return Print(floors.InParallel(parsed.GetValue(Threads), floor => judge(floor, parsed.GetValue(Seeds))));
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
        // A single faulty floor is enough for exit code 1, so a calling script can tell without
        // reading the table.
        return faults == 0 ? 0 : 1;
    }
}
