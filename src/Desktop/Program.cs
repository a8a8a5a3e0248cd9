/*
 * Parses the arguments, then lets the command's action call Play, which runs DesktopHost. The exit
 * code is 2 for bad usage, 1 for a failed start, or else what the host returns.
 */
using System.CommandLine;

namespace RicochetSpire.Desktop;

/// <summary>Reads the command line and plays.</summary>
internal static class Program
{
    public const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        var parsed = LaunchOptions.Command(Play).Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            // Only the first error is told, flattened to one line.
            Console.Error.WriteLine($"{error.Message.ReplaceLineEndings(" ").Replace("\t", "")} Try --help.");
            return BadUsage;
        }

        // With the library's handler off, exceptions that Play does not catch are not swallowed
        // here.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Play(LaunchOptions options)
    {
        try
        {
            return DesktopHost.Run(options);
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return Failed;
        }
    }
}
