/*
 * Gathers the four subcommands under one root command, parses the arguments against them, and
 * returns the invoked command's result as the exit code of the process.
 */
using System.CommandLine;

namespace RicochetSpire.Workshop;

/// <summary>The developer's commands, behind <c>./dev</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Tools for working on Ricochet Spire. \"./dev bench --help\" describes the benchmarks.")
        {
            PackCommand.Create(),
            StagesCommand.Create(),
            SoakCommand.Create(),
            ShotsCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
