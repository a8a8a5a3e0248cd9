/*
 * Builds the shots command and runs it. The table of subjects is filled by reflection when the
 * class is first used, and both the accepted arguments and the run read from it. Subjects draw in
 * parallel, each into an album whose prefix is the output directory plus its name.
 */
using System.CommandLine;

namespace RicochetSpire.Workshop;

/// <summary><c>./dev shots DIR [SUBJECT...]</c>: pictures of the game, drawn without a window.</summary>
internal static class ShotsCommand
{
    private const string ClassSuffix = "Shots";

    /// <summary>
    /// Needs a parameterless constructor on each subject and distinct keys, or filling the table
    /// throws. BlockShots gets the key "block".
    /// </summary>
    private static readonly Dictionary<string, IShotSubject> Subjects = typeof(IShotSubject).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSubject)))
        .Select(Activator.CreateInstance)
        .Cast<IShotSubject>()
        .ToDictionary(subject => subject.GetType().Name.Replace(ClassSuffix, "").ToLowerInvariant());

    public static Command Create()
    {
        var output = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go" };
        var subjects = new Argument<string[]>("subjects") { Description = "By default, all of them" };
        subjects.AcceptOnlyFromAmong([.. Subjects.Keys]);
        var scale = new Option<float>("--scale") { Description = "Pixels to a reference pixel", DefaultValueFactory = _ => 1 };

        var command = new Command("shots", "Draws pictures of the game, without a window.") { output, subjects, scale };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(output), parsed.GetValue(subjects), parsed.GetValue(scale)));
        return command;
    }

    private static void Run(DirectoryInfo output, string[]? names, float scale)
    {
        output.Create();
        // A missing or empty list means all subjects. Distinct keeps two threads from writing the
        // same pictures.
        Parallel.ForEach(names is [_, ..] ? names.Distinct() : Subjects.Keys, name =>
            Subjects[name].Take(new Album(Path.Combine(output.FullName, name), scale)));
    }
}
