/*
 * Sends out one random player per seed, all at the same time, and sums up how they fared. The
 * constructor declares the options and passes their values to Run, which builds the monkeys, waits
 * for every one to finish and only then prints, so the reports keep the order of the seeds
 * whatever order the runs end in. The exit code is 1 as soon as one monkey holds a failure.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pollaxe.Playtest.Chaos;

/// <summary>Lets one <see cref="Monkey"/> for each seed loose on a game of its own.</summary>
sealed class MonkeyVerb : Command
{
    public MonkeyVerb() : base("monkey", "Play at random, and fail on what goes wrong.")
    {
        var seeds = new Option<int[]>("--seed")
        {
            Description = "One run for each. The same seed replays a run.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [Random.Shared.Next(1_000_000)],
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "The game time of each run.",
            DefaultValueFactory = _ => 10,
        };
        Add(seeds);
        Add(minutes);
        Add(AsBuilt.Option());
        SetAction(given => Run(given.GetRequiredValue(seeds), given.GetValue(minutes)));
    }

    static int Run(int[] seeds, float minutes)
    {
        AsBuilt.AllowsOnly(seeds.Length, "seed");
        var clock = Stopwatch.StartNew();
        var monkeys = Array.ConvertAll(seeds, seed => new Monkey(seed));
        Parallel.ForEach(monkeys, monkey => monkey.Play(minutes));

        foreach (var monkey in monkeys)
            Console.WriteLine(monkey.Report);
        // Merges the screens of all runs, so one that three monkeys reached is listed and counted
        // once.
        var screens = monkeys.SelectMany(monkey => monkey.Screens).Distinct().Order().ToList();
        var failed = monkeys.Count(monkey => monkey.Failure is not null);
        Console.WriteLine($"reached: {string.Join(", ", screens)}");
        Console.WriteLine($"monkey: {seeds.Length} runs of {minutes} min, {screens.Count} screens, {failed} failed, "
            + $"{clock.Elapsed.TotalSeconds:F1} s");
        return failed == 0 ? 0 : 1;
    }
}
