using System.Diagnostics;

namespace RicochetSpire.Bench;

/// <summary>How long something took each time, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _samples = [];

    public int Count => _samples.Count;

    public double Median => Percentile(50);

    public double Worst => _samples.Max();

    public static TimeSpan Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Add(TimeSpan time) => _samples.Add(time.TotalMilliseconds);

    public double Percentile(int percent) => _samples.Order().ElementAt((Count - 1) * percent / 100);
}
