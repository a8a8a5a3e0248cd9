/*
 * Formats each entry, appends it to a size-bounded file and repeats the serious ones on the
 * terminal. DesktopHost opens it right after the data directory, and the other services share it.
 */
namespace RicochetSpire.Desktop;

/// <summary>Writes "game.log", one entry a line. Warnings and errors also reach the terminal, without their stacks.</summary>
internal sealed class GameLog(DataDirectory directory, TextWriter terminal, TimeProvider clock) : ILogger
{
    public const string FileName = "game.log";
    /// <summary>
    /// 1,048,576 bytes. BoundedFile checks before appending, so the last entry may run past it.
    /// </summary>
    public const long MaxBytes = 1 << 20;

    private readonly BoundedFile _file = new(directory.PathOf(FileName), MaxBytes);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var message = formatter(state, exception);
        // Keeps an entry on one line, stack trace included: a break between "a" and "b" gives "a |
        // b".
        var entry = (exception is null ? message : $"{message} {exception}").ReplaceLineEndings(" | ");
        // The result is ignored, so a failed write does not stop the game.
        _file.TryAppend($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{NameOf(logLevel)}] {entry}\n");
        if (logLevel >= LogLevel.Warning)
        {
            terminal.WriteLine(message.Split('\n')[0]);
        }
    }

    /// <summary>
    /// Critical is also named "error"; levels below Information have been filtered out by then.
    /// </summary>
    private static string NameOf(LogLevel level) => level switch
    {
        LogLevel.Information => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };
}
