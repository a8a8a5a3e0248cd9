using System.Diagnostics;

namespace Engine.Timing;

/// <summary>Adds up the time and the memory that one kind of work takes, for the benchmarks. No game ever reads it.</summary>
internal sealed class CostMeter
{
    private long _ticks;

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(0, _ticks);

    public long AllocatedBytes { get; private set; }

    /// <summary>Counts what this thread does until the scope is disposed.</summary>
    public Scope Measure() => new(this);

    public readonly struct Scope(CostMeter meter) : IDisposable
    {
        private readonly long _bytes = GC.GetAllocatedBytesForCurrentThread();
        private readonly long _start = Stopwatch.GetTimestamp();

        public void Dispose()
        {
            meter._ticks += Stopwatch.GetTimestamp() - _start;
            meter.AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - _bytes;
        }
    }
}
