using Microsoft.Extensions.Logging;

namespace Engine;

/// <summary>The current game's log.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Information, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Logs an exception with its stack.</summary>
    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs someone else's callback: if it throws, that is logged and the frame goes on.</summary>
    internal static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string text) =>
        RunningGame.Current.Logger.Log(level, default, text, null, static (state, _) => state);
}
