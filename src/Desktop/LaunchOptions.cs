using System.CommandLine;
using RicochetSpire.Templates;

namespace RicochetSpire.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataDirectory, string? SettingsFile, string ContentDirectory)
{
    public static RootCommand Command(Func<LaunchOptions, int> play)
    {
        var data = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where the save, the preferences and the log are kept",
            DefaultValueFactory = _ => new DirectoryInfo(Desktop.DataDirectory.DefaultPath),
        };
        var settings = new Option<FileInfo>("--settings")
        {
            Description = "The settings file, in place of settings.json in the data directory",
        };
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The packed content",
            DefaultValueFactory = _ => new DirectoryInfo(GameAssets.BuiltContentDirectory),
        };

        var command = new RootCommand($"Plays {AppInfo.Name}.") { data, settings, content };
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetRequiredValue(data).FullName,
            parsed.GetValue(settings)?.FullName,
            parsed.GetRequiredValue(content).FullName)));
        return command;
    }
}
