using System.Diagnostics;

namespace Pollaxe.Playtest.Bench;

/// <summary>Takes readings that hold up on a busy machine.</summary>
static class Meter
{
    const int AllocationCalls = 300;

    /// <summary>Long enough for the runtime to have compiled the hot code for good.</summary>
    static readonly TimeSpan WarmUpLength = TimeSpan.FromSeconds(1.5);

    static readonly TimeSpan Sampling = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The median time of one call of each. They take turns, so that both meet the same noise. Before each call,
    /// <paramref name="setUp"/> runs unmeasured.
    /// </summary>
    public static Reading Duration(string what, Action work, Action floor, double? limit = null, Action? setUp = null)
    {
        WarmUp(work, floor, setUp);
        var samples = Sample(work, floor, Sampling, setUp);
        return new(what, Median(samples.Select(s => s.Work)), Median(samples.Select(s => s.Floor)), "ms", limit);
    }

    /// <summary>The times of many calls in milliseconds, from the shortest.</summary>
    public static double[] Times(Action work)
    {
        WarmUp(work, floor: () => { });
        return [.. Sample(work, floor: () => { }, Sampling).Select(sample => sample.Work).Order()];
    }

    /// <summary>The bytes that a call allocates once it is warm, which must be none.</summary>
    public static Reading Allocation(string what, Action work)
    {
        BytesOfCalls(work);
        return new(what, (double)BytesOfCalls(work) / AllocationCalls, Floor: 0, "bytes", Limit: 1);
    }

    /// <summary>
    /// Runs both until the hot code is compiled for good, then lets the collector finish what the setting up left
    /// behind, so that neither lands in the readings.
    /// </summary>
    static void WarmUp(Action work, Action floor, Action? setUp = null)
    {
        Sample(work, floor, WarmUpLength, setUp);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    static List<(double Work, double Floor)> Sample(Action work, Action floor, TimeSpan length, Action? setUp = null)
    {
        List<(double, double)> samples = [];
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < length;)
        {
            setUp?.Invoke();
            var workTime = Milliseconds(work);
            setUp?.Invoke();
            samples.Add((workTime, Milliseconds(floor)));
        }
        return samples;
    }

    static double Milliseconds(Action call)
    {
        var start = Stopwatch.GetTimestamp();
        call();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static long BytesOfCalls(Action call)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < AllocationCalls; i++)
            call();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
