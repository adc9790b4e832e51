/*
 * Has the autopilot play levels and prints a row for each, exiting with 1 if one fails. The
 * command's action checks the options, turns the names into trials and takes one of two paths. Run
 * plays all of them in parallel in this process; Compare, taken when AsBuilt.IsCurrent, plays each
 * as shipped and as rewritten and looks for differences. Compare handles a lone trial here and
 * starts this same verb in a child process for each of several. All of them play through Play,
 * which turns a broken playthrough into an outcome and ends the game.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Pollaxe.Content.Tables;
using Pollaxe.Play;

namespace Pollaxe.Playtest.Levels;

/// <summary>Has the autopilot play levels side by side, without a window, and prints a row for each.</summary>
sealed class LevelsVerb : Command
{
    const string Word = "levels", RowsOnlyOption = "--rows-only";
    const string Shipped = "shipped", Rewritten = "rewritten";

    public LevelsVerb() : base(Word, "Let the autopilot play levels.")
    {
        var names = new Argument<string[]>("NAME") { Description = "1…120, boss1…, endless; all by default." };
        var difficulty = new Option<ModePlay>("--difficulty") { DefaultValueFactory = _ => ModePlay.Easy };
        var ship = new Option<int>("--ship") { Description = "The id of the ship to fly." };
        var wingmen = new Option<Rank?>("--wingmen") { Description = "Own every wingman, at this rank." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var rowsOnly = new Option<bool>(RowsOnlyOption) { Hidden = true };
        Add(names);
        Add(difficulty);
        Add(ship);
        Add(wingmen);
        Add(seed);
        Add(AsBuilt.Option());
        Add(rowsOnly);
        SetAction(given =>
        {
            var flight = new Flight(
                given.GetValue(difficulty), given.GetValue(ship), given.GetValue(wingmen), given.GetValue(seed));
            // Comes before any trial is built, so a bad ship id stops the command before a level
            // is played.
            flight.Check();
            // No names, whether null or an empty array, means every trial.
            var trials = given.GetValue(names) is [_, ..] some ? [.. some.Select(Trial.Named)] : Trial.All();
            return AsBuilt.IsCurrent ? Compare(trials, flight, given.GetValue(rowsOnly)) : Run(trials, flight);
        });
    }

    /// <summary>How every level of one run is flown.</summary>
    sealed record Flight(ModePlay Difficulty, int Ship, Rank? Wingmen, int Seed)
    {
        /// <exception cref="UsageException">No ship has its id.</exception>
        public void Check()
        {
            if (Ship < 0 || Ship >= ShipTable.Catalogue.itemDatas.Count)
                throw new UsageException($"No ship has the id {Ship}.");
        }

        /// <summary>
        /// Copies the trial and replaces only these three settings, so the sortie keeps its level
        /// and mode.
        /// </summary>
        public Trial Of(Trial trial) =>
            trial with { Sortie = trial.Sortie with { Difficulty = Difficulty, Ship = Ship, Wingmen = Wingmen } };

        /// <summary>
        /// Spells the flight out as a command line that the options above read back. A setting
        /// added to Flight must be added here too, or the child process would fly with its default.
        /// The wingmen are left out when null, since the option's absence is what says null.
        /// </summary>
        public string[] Arguments(string level) =>
        [
            Word, AsBuilt.Word, level, "--difficulty", $"{Difficulty}", "--ship", $"{Ship}", "--seed", $"{Seed}",
            .. Wingmen is { } rank ? ["--wingmen", $"{rank}"] : Array.Empty<string>(),
        ];
    }

    static int Run(List<Trial> trials, Flight flight)
    {
        var clock = Stopwatch.StartNew();
        var (failures, played, hitsByZone) = (0, 0f, new int[Balance.Zones]);
        // Nothing is played until the loop below asks for outcomes. The load-balancing partitioner
        // hands out trials on demand instead of in fixed ranges, as some levels last far longer
        // than others, and AsOrdered still yields the rows in the order of the trials.
        var outcomes = Partitioner.Create(trials, loadBalance: true).AsParallel().AsOrdered()
            .Select(flight.Of)
            .Select(trial => (trial, Play(trial, flight.Seed)));

        Console.WriteLine(Header());
        foreach (var (trial, outcome) in outcomes)
        {
            Console.WriteLine(Row(trial.Name, outcome));
            (failures, played) = (failures + (outcome.Passes ? 0 : 1), played + outcome.Seconds);
            // Zones count from 1 and the array from 0. Boss and endless trials are left out of
            // these sums. The loop body runs on one thread, so the totals need no lock.
            if (trial.Sortie.Mode == GameplayController.GameMode.MISSION)
                hitsByZone[Balance.ZoneOf(trial.Sortie.Level) - 1] += outcome.Hits;
        }
        if (trials.Count >= Balance.Levels)
            Console.WriteLine($"hits by zone: {string.Join(' ', hitsByZone)}");
        Console.WriteLine($"levels: {trials.Count} played, {failures} failed, "
            + $"{played:F0} s of play in {clock.Elapsed.TotalSeconds:F1} s");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Plays each level as the game ships and as the build rewrites it for the other verbs, on the same seed, and
    /// fails on any difference between the two rows: the rewriting is to change nothing of the game. A shipped game
    /// has the process to itself, so of several levels each is compared in a process of its own.
    /// </summary>
    static int Compare(List<Trial> trials, Flight flight, bool rowsOnly)
    {
        var clock = Stopwatch.StartNew();
        if (!rowsOnly)
            Console.WriteLine(Header(byGame: true));

        int failures;
        // A child process is given one name and so lands in this branch, which is what keeps
        // children from starting children.
        if (trials is [var trial])
            failures = CompareHere(trial, flight) ? 0 : 1;
        else
        {
            // Each child plays two games at once, the shipped and the rewritten, so half as many
            // children as processors keeps them all busy: 8 processors get 4 children and 8 games.
            // The Max covers a single processor, where the half would be 0.
            var apart = trials.AsParallel().AsOrdered()
                .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
                .Select(each => CompareApart(each, flight));
            failures = 0;
            foreach (var (rows, complaints, passes) in apart)
            {
                // A child's text is printed whole and in the order of the trials, so rows of
                // different levels never mix. It brings its own line ends, hence Write.
                Console.Write(rows);
                Console.Error.Write(complaints);
                failures += passes ? 0 : 1;
            }
        }

        if (!rowsOnly)
        {
            Console.WriteLine($"levels: {trials.Count} played as shipped and as rewritten, {failures} failed or "
                + $"differed, in {clock.Elapsed.TotalSeconds:F1} s");
        }
        return failures == 0 ? 0 : 1;
    }

    static bool CompareHere(Trial trial, Flight flight)
    {
        var (difficulty, ship, wingmen, seed) = flight;
        // The isolated copy has types of its own, and a cast between its Outcome and this one
        // would fail. Only types that both share cross over: the enums go as ints and the outcome
        // comes back as a tuple. The arguments must match the parameters of PlayRewritten in
        // number and order, which the compiler does not check. The task lets both games play at
        // the same time.
        var copy = Task.Run(() => Outcome.Of(((string, float, int, int, int, int, int))IsolatedContext.Call(
            typeof(LevelsVerb), nameof(PlayRewritten), trial.Name, (int)difficulty, ship, (int?)wingmen, seed)!));
        var shipped = Play(flight.Of(trial), seed);
        var rewritten = copy.Result;

        Console.WriteLine(Row(trial.Name, shipped, Shipped));
        Console.WriteLine(Row(trial.Name, rewritten, Rewritten));
        var differences = Differences(shipped, rewritten).ToList();
        if (differences.Count > 0)
            Console.Error.WriteLine($"{trial.Name}: rewritten, it differs in {string.Join(", ", differences)}");
        // Equal rows are not enough: a level lost in the same way by both still fails.
        return shipped.Passes && rewritten.Passes && differences.Count == 0;
    }

    /// <summary>Plays a level in this copy of the program, for a copy loaded otherwise to compare with.</summary>
    static (string, float, int, int, int, int, int) PlayRewritten(
        string name, int difficulty, int ship, int? wingmen, int seed)
    {
        var flight = new Flight((ModePlay)difficulty, ship, (Rank?)wingmen, seed);
        return Play(flight.Of(Trial.Named(name)), seed).Values;
    }

    /// <summary>
    /// Compares the values themselves, not the printed rows. Times are compared in the round-trip
    /// format, so two rows that both show 61 s can still differ. A new field of Outcome needs a
    /// line here, and a place in its Values and Of, to be compared at all.
    /// </summary>
    static IEnumerable<string> Differences(Outcome shipped, Outcome rewritten)
    {
        (string What, object Shipped, object Rewritten)[] values =
        [
            ("result", shipped.Result, rewritten.Result),
            ("time", $"{shipped.Seconds:R} s", $"{rewritten.Seconds:R} s"),
            ("kills", shipped.Kills, rewritten.Kills),
            ("hits", shipped.Hits, rewritten.Hits),
            ("bullets", shipped.PeakBullets, rewritten.PeakBullets),
            ("coins", shipped.Coins, rewritten.Coins),
            ("faults", shipped.Faults, rewritten.Faults),
        ];
        return values.Where(value => !value.Shipped.Equals(value.Rewritten))
            .Select(value => $"{value.What} ({value.Rewritten} against {value.Shipped} as shipped)");
    }

    static (string Rows, string Complaints, bool Passes) CompareApart(Trial trial, Flight flight)
    {
        var program = Path.Join(AppContext.BaseDirectory, typeof(LevelsVerb).Assembly.GetName().Name);
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The hidden option silences the child's header and summary, which the parent prints once
        // for all levels.
        foreach (var argument in (string[])[.. flight.Arguments(trial.Name), RowsOnlyOption])
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        // Both streams must be drained while the child runs. If one were read only after the other
        // had ended, a child that filled the unread pipe would block, and this process would wait
        // for it forever.
        var complaints = process.StandardError.ReadToEndAsync();
        var rows = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // The exit code carries the verdict: the child returns 0 only when both games passed and
        // did not differ.
        return (rows, complaints.Result, process.ExitCode == 0);
    }

    /// <summary>
    /// The widths must match those in Row. The time's 7 are 5 for the number and 2 for the " s"
    /// after it.
    /// </summary>
    static string Header(bool byGame = false) =>
        $"{"level",-8}{(byGame ? $"{"game",-11}" : "")}{"result",-9}{"time",7}{"kills",7}{"hits",6}"
        + $"{"bullets",9}{"coins",7}{"faults",8}";

    static string Row(string level, Outcome outcome, string? game = null) =>
        $"{level,-8}{(game is null ? "" : $"{game,-11}")}{outcome.Result,-9}{outcome.Seconds,5:F0} s{outcome.Kills,7}"
        + $"{outcome.Hits,6}{outcome.PeakBullets,9}{outcome.Coins,7}{outcome.Faults,8}";

    static Outcome Play(Trial trial, int seed)
    {
        try
        {
            return trial.Play(seed);
        }
        catch (PlaythroughException failure)
        {
            Console.Error.WriteLine($"{trial.Name}: {failure.Message}");
            // Counts the faults before the finally block takes them away. Other kinds of exception
            // are not turned into an outcome and go on to the caller.
            return new("broken", Faults: Faults.All.Count);
        }
        finally
        {
            // Runs after a win too, so that no fault or game is left over for the next trial. Only
            // the first fault is printed; the row has the count.
            if (Faults.Take() is [var first, ..])
                Console.Error.WriteLine($"{trial.Name}: {first}");
            Playthrough.End();
        }
    }
}
