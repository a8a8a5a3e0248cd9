/*
 * Runs the chosen subjects in one of two ways and turns the outcome into an exit code. By default
 * MeasureApart opens a virtual screen and starts this same program once for each subject, with
 * --here added. The child then goes through MeasureHere, which prints the figures and reports by
 * its exit code whether all of them held. The parent joins those codes into its own.
 */
using System.CommandLine;
using System.Diagnostics;

namespace RicochetSpire.Bench;

/// <summary><c>./dev bench [SUBJECT...]</c>: prints each figure beside its target, and fails when one is missed.</summary>
internal static class Program
{
    private const int TargetMissed = 1;

    /// <summary>So high that the window opens at 720 x 1280.</summary>
    private static readonly (int Width, int Height) ScreenSize = (800, 1440);

    /// <summary>
    /// The keys are at once the names the command line accepts, the default selection and the way
    /// to each measurement, so a new subject needs only an entry here.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Subjects = new()
    {
        ["steps"] = StepCost.Measure,
        ["garbage"] = Garbage.Measure,
        ["frames"] = FrameCost.Measure,
        ["hitches"] = Hitches.Measure,
        ["start"] = FirstPicture.Measure,
        ["memory"] = MemoryUse.Measure,
    };

    public static VirtualScreen OpenScreen() => new(hasOpenGl: true, ScreenSize.Width, ScreenSize.Height);

    private static int Main(string[] args)
    {
        var subjects = new Argument<string[]>("subjects") { Description = "By default, all of them" };
        subjects.AcceptOnlyFromAmong([.. Subjects.Keys]);
        var here = new Option<bool>("--here") { Description = "Measure in this process and on this display: for a profiler" };

        var root = new RootCommand("Measures the game against its targets, on a virtual screen.") { subjects, here };
        root.SetAction(parsed =>
        {
            // The pattern matches an array with at least one name, so null or an empty one falls
            // back to all subjects.
            var names = parsed.GetValue(subjects) is [_, ..] chosen ? chosen : [.. Subjects.Keys];
            return (parsed.GetValue(here) ? MeasureHere(names) : MeasureApart(names)) ? 0 : TargetMissed;
        });
        return root.Parse(args).Invoke();
    }

    private static bool MeasureHere(string[] names)
    {
        var allHold = true;
        // SelectMany is lazy: a subject starts only once the figures of the one before are
        // printed, and a miss does not stop the rest.
        foreach (var figure in names.SelectMany(name => Subjects[name]()))
        {
            Console.WriteLine(figure);
            allHold &= figure.Holds;
        }

        return allHold;
    }

    /// <summary>Gives each subject a new process, as a player has: nothing compiled, cached or allocated by the last.</summary>
    private static bool MeasureApart(string[] names)
    {
        using var screen = OpenScreen();
        // The first number in this Linux file is the load averaged over the last minute.
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        Console.WriteLine($"{Environment.ProcessorCount} processors, load average {load}. Times mean little on a busy machine.");

        var allHold = true;
        foreach (var name in names)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, name, "--here"]);
            (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = (screen.Display, "x11");
            using var process = Process.Start(start);
            // Waiting here keeps the subjects from running side by side and disturbing each
            // other's times.
            process?.WaitForExit();
            // A process that did not start gives null, which is not equal to 0 and so counts as a
            // miss, as does a child that crashes.
            allHold &= process?.ExitCode == 0;
        }

        return allHold;
    }
}
