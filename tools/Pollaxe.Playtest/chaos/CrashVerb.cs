using System.CommandLine;
using System.Diagnostics;
using Pollaxe.Driver;

namespace Pollaxe.Playtest.Chaos;

/// <summary>
/// Kills a game that buys and claims at random moments, and checks that each time it left a profile that the same
/// shopping stores between two frames (the state before a purchase or after it, never a price without its goods),
/// and that the game starts again on it.
/// </summary>
sealed class CrashVerb : Command
{
    const string Word = "crash";

    public CrashVerb() : base(Word, "Kill a shopping game at random moments, and check what it leaves behind.")
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments.", DefaultValueFactory = _ => 1 };
        var victim = new Option<string?>("--victim") { Description = "Shop in this data folder.", Hidden = true };
        Add(times);
        Add(seed);
        Add(victim);
        SetAction(given => given.GetValue(victim) is { } folder
            ? Victim(folder)
            : Run(given.GetValue(times), given.GetValue(seed)));
    }

    static int Victim(string folder)
    {
        using var game = Shopping.Begin(folder);
        Console.WriteLine(Shopping.Started);
        Shopping.Play(game);
        return 0;
    }

    static int Run(int times, int seed)
    {
        var clock = Stopwatch.StartNew();
        var passes = Shopping.Replay();
        var whole = Kill(passes, after: null);
        if (whole.Wrong is not null)
        {
            Console.WriteLine($"crash: a run that was not killed went wrong: {whole.Wrong}");
            return 1;
        }

        var chance = new Random(seed);
        var moments = Enumerable.Range(0, times).Select(_ => whole.Shopped * chance.NextDouble()).ToArray();
        var outcomes = moments.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Select(moment => (moment, outcome: Kill(passes, moment))).ToList();

        foreach (var (moment, outcome) in outcomes.Where(each => each.outcome.Wrong is not null))
            Console.WriteLine($"killed {moment.TotalSeconds:F2} s into the shopping: {outcome.Wrong}");
        var wrong = outcomes.Count(each => each.outcome.Wrong is not null);
        var left = outcomes.Select(each => each.outcome.Stored).Distinct().Count();
        Console.WriteLine($"crash: {times} kills in {whole.Shopped.TotalSeconds:F1} s of shopping left {left} of its "
            + $"{passes.Count} states, {wrong} wrong, {clock.Elapsed.TotalSeconds:F1} s");
        return wrong == 0 ? 0 : 1;
    }

    /// <summary>Runs a victim, kills it once it has shopped for the time (unless that is null), and judges what it left.</summary>
    static Outcome Kill(IReadOnlySet<string> passes, TimeSpan? after)
    {
        var folder = Directory.CreateTempSubdirectory("pollaxe-crash-").FullName;
        try
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
            if (RunsUnderHost)
                start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
            foreach (var argument in (string[])[Word, "--victim", folder])
                start.ArgumentList.Add(argument);

            using var victim = Process.Start(start)!;
            if (victim.StandardOutput.ReadLine() != Shopping.Started)
                return new("the victim did not get as far as its shopping");
            var shopping = Stopwatch.StartNew();
            if (after is { } moment && !victim.WaitForExit(moment))
                victim.Kill();
            victim.WaitForExit();
            var shopped = shopping.Elapsed;
            if (after is null && victim.ExitCode != 0)
                return new($"the victim failed with exit code {victim.ExitCode}");

            var stored = Shopping.Fingerprint(Shopping.Read(folder));
            if (!passes.Contains(stored))
                return new($"it left {stored}", stored);
            Shopping.Resume(folder);
            return new(null, stored, shopped);
        }
        catch (PlaythroughException failure)
        {
            Playthrough.Abandon();
            return new($"the game did not start again: {failure.Message}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Run as <c>dotnet Pollaxe.Playtest.dll</c>, the process is the host, which needs the program's path.</summary>
    static bool RunsUnderHost => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";

    /// <param name="Wrong">What is wrong, if anything.</param>
    /// <param name="Stored">The profile left behind, as one line.</param>
    /// <param name="Shopped">How long the victim shopped before it was killed or ended.</param>
    readonly record struct Outcome(string? Wrong, string Stored = "", TimeSpan Shopped = default);
}
