using System.Runtime.InteropServices;
using Engine.Assets;
using RicochetSpire.Templates;

namespace RicochetSpire.Desktop;

/// <summary>
/// Puts a game together with the desktop's platform, plays it, and takes everything down again in reverse order.
/// </summary>
internal static class DesktopHost
{
    /// <returns>The process's exit code.</returns>
    /// <exception cref="StartupException">The game cannot be started.</exception>
    public static int Run(LaunchOptions options)
    {
        if (!Directory.Exists(options.ContentDirectory))
        {
            throw new StartupException($"There is no packed content in {options.ContentDirectory}; \"./dev pack\" makes it.");
        }

        var clock = TimeProvider.System;
        using var directory = new DataDirectory(options.DataDirectory);
        var log = OpenLog(directory, clock);
        var settings = SettingsFile.Load(options.SettingsFile, directory, log);
        using var window = new GameWindow(log);
        using var platform = new DesktopPlatform(directory, settings, window, clock, log);
        using var game = new RunningGame(new GameSetup
        {
            Clock = clock,
            Seed = unchecked((int)clock.GetLocalNow().Ticks),
            Logger = log,
            Assets = CreateAssets(options),
            Platform = platform.Services,
        });
        using var interrupt = QuitOn(PosixSignal.SIGINT, platform.Device);
        using var terminate = QuitOn(PosixSignal.SIGTERM, platform.Device);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, platform.Device);

        // A picture that cannot be read is reported when it is drawn.
        _ = GameAssets.WarmUpInBackground(game);
        WindowIcon.Apply(window, game);
        GameAssets.Launch(game, options.SceneKey);
        using var loop = new GameLoop(game, window, platform);
        return RunLogged(loop, log);
    }

    /// <summary>What the frames cannot outlive, a failure in drawing say, still reaches the log and lets the game save.</summary>
    private static int RunLogged(GameLoop loop, ILogger log)
    {
        try
        {
            return loop.Run();
        }
        catch (Exception exception)
        {
            log.LogError(exception, "The game cannot go on: {Reason}", exception.Message);
            return Program.Failed;
        }
    }

    private static AssetCatalog CreateAssets(LaunchOptions options)
    {
        var catalog = GameAssets.Create(options.ContentDirectory);
        if (options.IsDev)
        {
            DevPanels.Register(catalog);
        }

        return catalog;
    }

    private static GameLog OpenLog(DataDirectory directory, TimeProvider clock)
    {
        var log = new GameLog(directory, Console.Error, clock);
        log.LogInformation("{Name} {Version} starts.", AppInfo.Name, AppInfo.Version);
        if (directory.WriteFailure is { } reason)
        {
            log.LogWarning(
                "The data directory {Path} cannot be written, so nothing is saved: {Reason}", directory.FullPath, reason);
        }

        return log;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, IDevice device) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            device.Quit();
        });
}
