using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace RicochetSpire.Workshop;

/// <summary>Waits for what other threads and processes do. The limit only ends a run that has already failed.</summary>
internal static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(10);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
            {
                throw new TimeoutException($"Waited in vain for {what}");
            }

            Thread.Sleep(Interval);
        }
    }
}
