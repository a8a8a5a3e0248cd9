using System.Collections.Concurrent;
using System.Diagnostics;

namespace RicochetSpire.Workshop;

/// <summary>A program started by a test or a tool, and ended with it at the latest.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IEnumerable<string> Output => _output;

    public IEnumerable<string> Errors => _errors;

    public int WaitForExit()
    {
        Eventually.True(() => _process.HasExited);
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks the program to end, as a desktop does at log-out, and returns its exit code.</summary>
    public int Terminate()
    {
        using var signal = Process.Start("sh", ["-c", $"kill {_process.Id}"]);
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
