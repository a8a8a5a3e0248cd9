using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Engine;

/// <summary>A log that keeps its entries, from any thread.</summary>
public sealed class MemoryLog : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _entries = new();

    /// <summary>Told of each entry as it is written, on the thread that writes it.</summary>
    public event Action<LogLevel, string>? Logged;

    public IEnumerable<string> Infos => At(LogLevel.Information);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var text = formatter(state, exception);
        _entries.Enqueue((logLevel, text));
        Logged?.Invoke(logLevel, text);
    }

    private IEnumerable<string> At(LogLevel level) => _entries.Where(entry => entry.Level == level).Select(entry => entry.Text);
}
