/*
 * Declares the command line and turns its parsed values into one LaunchOptions record. Command
 * only builds the parser; the play callback runs when the parsed result is invoked, and its return
 * value becomes the exit code.
 */
using System.CommandLine;
using RicochetSpire.Templates;

namespace RicochetSpire.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataDirectory, string? SettingsFile, string ContentDirectory, bool IsDev, string SceneKey)
{
    public static RootCommand Command(Func<LaunchOptions, int> play)
    {
        // Inside this record the plain name DataDirectory means the string property, so the
        // default below needs the namespace in front to reach the class.
        var data = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where the save, the preferences and the log are kept",
            DefaultValueFactory = _ => new DirectoryInfo(Desktop.DataDirectory.DefaultPath),
        };
        // Has no default, so leaving it out passes null on to SettingsFile.Load.
        var settings = new Option<FileInfo>("--settings")
        {
            Description = "The settings file, in place of settings.json in the data directory",
        };
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The packed content",
            DefaultValueFactory = _ => new DirectoryInfo(GameAssets.BuiltContentDirectory),
        };
        var dev = new Option<bool>("--dev") { Description = "Show the developer controls on the main menu" };
        var scene = new Option<string>("--scene") { Description = "Open a test scene in place of the game" };
        // An unknown scene name becomes a parse error, so KeyOf below only receives names from
        // this list.
        scene.AcceptOnlyFromAmong([.. TestScenes.Names]);

        var command = new RootCommand($"Plays {AppInfo.Name}.") { data, settings, content, dev, scene };
        // FullName makes relative paths absolute against the current directory. Without --scene
        // the value is null and the start scene's key is used.
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetRequiredValue(data).FullName,
            parsed.GetValue(settings)?.FullName,
            parsed.GetRequiredValue(content).FullName,
            parsed.GetValue(dev),
            parsed.GetValue(scene) is { } name ? TestScenes.KeyOf(name) : GameAssets.StartSceneKey)));
        return command;
    }
}
