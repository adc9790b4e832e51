using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Pollaxe.Content.Tables;
using Pollaxe.Play;

namespace Pollaxe.Playtest.Levels;

/// <summary>Has the autopilot play levels side by side, without a window, and prints a row for each.</summary>
sealed class LevelsVerb : Command
{
    public LevelsVerb() : base("levels", "Let the autopilot play levels.")
    {
        var names = new Argument<string[]>("NAME") { Description = "1…120, boss1…, endless; all by default." };
        var difficulty = new Option<ModePlay>("--difficulty") { DefaultValueFactory = _ => ModePlay.Easy };
        var ship = new Option<int>("--ship") { Description = "The id of the ship to fly." };
        var wingmen = new Option<Rank?>("--wingmen") { Description = "Own every wingman, at this rank." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        Add(names);
        Add(difficulty);
        Add(ship);
        Add(wingmen);
        Add(seed);
        Add(AsBuilt.Option());
        SetAction(given => Run(
            given.GetValue(names) is [_, ..] some ? [.. some.Select(Trial.Named)] : Trial.All(),
            given.GetValue(difficulty), given.GetValue(ship), given.GetValue(wingmen), given.GetValue(seed)));
    }

    static int Run(List<Trial> trials, ModePlay difficulty, int ship, Rank? wingmen, int seed)
    {
        if (ship < 0 || ship >= ShipTable.Catalogue.itemDatas.Count)
            throw new UsageException($"No ship has the id {ship}.");
        AsBuilt.AllowsOnly(trials.Count, "level");
        var clock = Stopwatch.StartNew();
        var (failures, played, hitsByZone) = (0, 0f, new int[Balance.Zones]);
        var outcomes = Partitioner.Create(trials, loadBalance: true).AsParallel().AsOrdered()
            .Select(trial => trial with
            {
                Sortie = trial.Sortie with { Difficulty = difficulty, Ship = ship, Wingmen = wingmen },
            })
            .Select(trial => (trial, Play(trial, seed)));

        Console.WriteLine($"{"level",-8}{"result",-9}{"time",7}{"kills",7}{"hits",6}{"bullets",9}{"faults",8}");
        foreach (var (trial, outcome) in outcomes)
        {
            var (result, seconds, kills, hits, bullets, faults) = outcome;
            Console.WriteLine($"{trial.Name,-8}{result,-9}{seconds,5:F0} s{kills,7}{hits,6}{bullets,9}{faults,8}");
            (failures, played) = (failures + (outcome.Passes ? 0 : 1), played + seconds);
            if (trial.Sortie.Mode == GameplayController.GameMode.MISSION)
                hitsByZone[Balance.ZoneOf(trial.Sortie.Level) - 1] += hits;
        }
        if (trials.Count >= Balance.Levels)
            Console.WriteLine($"hits by zone: {string.Join(' ', hitsByZone)}");
        Console.WriteLine($"levels: {trials.Count} played, {failures} failed, "
            + $"{played:F0} s of play in {clock.Elapsed.TotalSeconds:F1} s");
        return failures == 0 ? 0 : 1;
    }

    static Outcome Play(Trial trial, int seed)
    {
        try
        {
            return trial.Play(seed);
        }
        catch (PlaythroughException failure)
        {
            Console.Error.WriteLine($"{trial.Name}: {failure.Message}");
            return new("broken", Faults: Faults.All.Count);
        }
        finally
        {
            if (Faults.Take() is [var first, ..])
                Console.Error.WriteLine($"{trial.Name}: {first}");
            Playthrough.End();
        }
    }
}
