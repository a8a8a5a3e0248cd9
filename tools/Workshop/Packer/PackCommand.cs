/*
 * Defines the pack command, which reads a folder of sources and writes the packed files to the
 * given folder. Create declares the arguments and hands their full paths to Run, whose result
 * becomes the exit code: 0 on success, 1 on a reported failure.
 */
using System.CommandLine;

namespace RicochetSpire.Workshop;

/// <summary><c>./dev pack DIR</c>, which every build also runs.</summary>
internal static class PackCommand
{
    public static Command Create()
    {
        var output = new Argument<DirectoryInfo>("dir") { Description = "Where the packed content goes" };
        var sources = new Option<DirectoryInfo>("--sources")
        {
            Description = "The folder of sources",
            DefaultValueFactory = _ => new DirectoryInfo(ContentSources.RepositoryDirectory),
        };
        var command = new Command("pack", "Packs the content into the files that the game loads.") { output, sources };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(sources).FullName, parsed.GetRequiredValue(output).FullName));
        return command;
    }

    private static int Run(string sourceDirectory, string outputDirectory)
    {
        try
        {
            // Everything is packed before anything is written, so that bad content leaves no half-made folder.
            foreach (var (name, bytes) in ContentPacker.Pack(new ContentSources(sourceDirectory)))
            {
                var path = Path.Combine(outputDirectory, name);
                // Names may contain folders, such as art, which have to exist before the write.
                // Creating one that exists does nothing.
                Directory.GetParent(path)?.Create();
                // Replaces a file of the same name; other files already in the folder stay.
                File.WriteAllBytes(path, bytes);
            }
            return 0;
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
            // A content fault's message already carries file and line, so it is printed bare for
            // editors to follow.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
