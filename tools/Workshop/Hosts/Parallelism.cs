using System.Collections.Concurrent;
using System.CommandLine;

namespace RicochetSpire.Workshop;

/// <summary>Runs whole games side by side.</summary>
public static class Parallelism
{
    public static Option<int> CreateThreadsOption() => new("--threads")
    {
        Description = "Games played at once",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    /// <summary>Yields the results in the order of the items, each as soon as it and those before it are ready.</summary>
    public static IEnumerable<TResult> InParallel<T, TResult>(this IEnumerable<T> items, int threads, Func<T, TResult> work) =>
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(threads).WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(work);
}
