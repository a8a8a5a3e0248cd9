using System.Diagnostics;

namespace RicochetSpire.Bench;

/// <summary>How long something took each time, in milliseconds.</summary>
internal sealed class Timings
{
    private static readonly Process Self = Process.GetCurrentProcess();

    private readonly List<double> _samples = [];
    private TimeSpan _processorTime;

    public int Count => _samples.Count;

    public double Median => Percentile(50);

    public double Worst => _samples.Max();

    /// <summary>
    /// What the whole process spent of the processors' time, on all its threads, for each measurement. A busy machine stretches
    /// the time that a frame takes, but hardly this; it tells how many idle processors a frame needs.
    /// </summary>
    public double ProcessorMilliseconds => _processorTime.TotalMilliseconds / Count;

    public static TimeSpan Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Add(TimeSpan time) => _samples.Add(time.TotalMilliseconds);

    /// <summary>Adds the time that the work takes, and counts the processors' time meanwhile.</summary>
    public void Measure(Action work)
    {
        var before = ProcessorTimeSoFar();
        Add(Of(work));
        _processorTime += ProcessorTimeSoFar() - before;
    }

    public double Percentile(int percent) => _samples.Order().ElementAt((Count - 1) * percent / 100);

    private static TimeSpan ProcessorTimeSoFar()
    {
        Self.Refresh();
        return Self.TotalProcessorTime;
    }
}
