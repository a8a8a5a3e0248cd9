using System.Runtime;

namespace Tests;

/// <summary>
/// Counts the bytes that the calling thread allocates. A background collection, which the garbage of tests on other threads
/// can start at any moment, raises that count by bytes that the thread never allocated, some kilobytes at a time. So while a
/// count is open, collections are made in the foreground, and one that was under way is waited out first.
/// </summary>
internal sealed class OwnAllocations : IDisposable
{
    private static readonly Lock Gate = new();
    private static int _open;
    private static GCLatencyMode _usualMode;

    private bool _isDisposed;

    public OwnAllocations()
    {
        lock (Gate)
        {
            if (_open++ == 0)
            {
                _usualMode = GCSettings.LatencyMode;
                GCSettings.LatencyMode = GCLatencyMode.Batch;
            }
        }

        // A blocking collection waits until a background one has finished.
        GC.Collect();
    }

    public long Bytes => GC.GetAllocatedBytesForCurrentThread();

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        lock (Gate)
        {
            if (--_open == 0)
            {
                GCSettings.LatencyMode = _usualMode;
            }
        }
    }
}
