using System.Collections.Concurrent;

namespace Pollaxe.Baker;

public static class Work
{
    /// <summary>Maps on all cores, in order. Items are handed out one by one, as their costs differ widely.</summary>
    public static TResult[] InParallel<T, TResult>(this IEnumerable<T> items, Func<T, TResult> work) =>
        [.. Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(work)];
}
