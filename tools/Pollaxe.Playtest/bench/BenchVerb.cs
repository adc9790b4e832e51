/*
 * Serves as both parent and child of a benchmark run. The parent starts this same program once for
 * each chosen benchmark and waits for it to exit before starting the next. The hidden option tells
 * the child to measure one benchmark itself. The child reports success only through its exit code,
 * from which the parent counts failures and sets its own code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;

namespace Pollaxe.Playtest.Bench;

/// <summary>Runs the benchmarks one after the other, each in a fresh process, and prints their readings.</summary>
sealed class BenchVerb : Command
{
    public const string Word = "bench";

    const string InProcessOption = "--in-process", NoisyOption = "--noisy";

    public BenchVerb() : base(Word, "Measure the game, each figure beside its floor.")
    {
        var names = new Argument<string[]>("NAME") { Description = "Only the benchmarks whose names begin so." };
        var inProcess = new Option<string>(InProcessOption) { Hidden = true };
        var noisy = new Option<bool>(NoisyOption) { Description = "On a shared machine: times and memory sizes cannot fail." };
        Add(names);
        Add(inProcess);
        Add(noisy);
        SetAction(given => given.GetValue(inProcess) is { } name
            ? RunHere(name, given.GetValue(noisy))
            : Run(given.GetValue(names) ?? [], given.GetValue(noisy)));
    }

    /// <summary>
    /// An assembly without the attribute counts as optimised, since null is not true.
    /// </summary>
    static bool IsOptimised =>
        typeof(Runtime).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled != true;

    static int Run(string[] names, bool noisy)
    {
        if (!IsOptimised)
            throw new UsageException("A debug build measures nothing of use. Run with -c Release.");

        var benchmarks = Discovery.OneOfEach<IBenchmark>().ToList().Matching(names, benchmark => benchmark.Name);
        var failures = benchmarks.Count(benchmark => !PassesApart(benchmark, noisy));
        Console.WriteLine($"bench: {benchmarks.Count} benchmarks, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    static bool PassesApart(IBenchmark benchmark, bool noisy)
    {
        var program = Path.Join(AppContext.BaseDirectory, typeof(BenchVerb).Assembly.GetName().Name);
        // The verb must come first: Program looks for it there to keep the run out of the isolated
        // context.
        using var process = Process.Start(program, [Word, InProcessOption, benchmark.Name, NoisyOption, $"{noisy}"]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    static int RunHere(string name, bool noisy)
    {
        // Spreading into a list runs a lazy Measure to its end before anything is printed or the
        // playthrough ends.
        List<Reading> readings = [.. Discovery.OneOfEach<IBenchmark>().Single(each => each.Name == name).Measure()];
        readings.ForEach(Console.WriteLine);
        Playthrough.End();
        // With noisy, a missed limit in ms or MB is forgiven, but one in bytes still fails.
        return readings.All(reading => reading.Passes || (noisy && reading.Unit is "ms" or "MB")) ? 0 : 1;
    }
}
