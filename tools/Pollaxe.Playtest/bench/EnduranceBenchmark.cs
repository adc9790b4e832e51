using Pollaxe.Menus.Map;
using Pollaxe.Play;
using Pollaxe.Playtest.Levels;

namespace Pollaxe.Playtest.Bench;

/// <summary>
/// Fifty levels in one run, each flown by the autopilot and then left for the map: what the game holds there after
/// the fiftieth must be what it held after the fifth. The run goes round the first zone's five levels, so that the
/// later levels load no art or sound that the early ones did not, and whatever grows has leaked.
/// </summary>
sealed class EnduranceBenchmark : IBenchmark
{
    const int Early = 5, Late = 50;

    /// <summary>Game seconds of flying before a level is won for the autopilot, so that no level holds the run up.</summary>
    const float Patience = 240;

    /// <summary>The memory may wobble by so much with the garbage collector's own bookkeeping.</summary>
    const double MemoryWobble = 1.1;

    const double Megabyte = 1024 * 1024;

    public string Name => "endurance";

    public IEnumerable<Reading> Measure()
    {
        var game = Playthrough.AtHome();
        (Census Census, double Megabytes) early = default, late = default;
        for (var flown = 1; flown <= Late; flown++)
        {
            Fly(game, Trial.Named($"{(flown - 1) % Early + 1}"));
            if (flown == Early)
                early = (Census.Take(), Megabytes());
        }
        late = (Census.Take(), Megabytes());

        yield return Alike("Objects", early.Census.Objects, late.Census.Objects);
        yield return Alike("Routines", early.Census.Routines, late.Census.Routines);
        yield return Alike("Timers", early.Census.Timers, late.Census.Timers);
        yield return Alike("Tweens", early.Census.Tweens, late.Census.Tweens);
        yield return new($"Memory at the map after {Late} levels, beside {Early}", late.Megabytes, early.Megabytes,
            "MB", MemoryWobble);
    }

    static Reading Alike(string what, int early, int late) =>
        new($"{what} at the map after {Late} levels, beside {Early}", late, early, what.ToLowerInvariant(), Limit: 1);

    /// <summary>Flies the level to its end, wins it if it takes too long, and goes on to the map.</summary>
    static void Fly(Playthrough game, Trial trial)
    {
        trial.Equip();
        game.Fly(trial.Sortie);
        var (level, pilot) = (GameplayController.Instance, new Autopilot());
        game.Stepping += pilot.Steer;
        if (!game.Reaches(() => level.GameplayPhase == GameplayController.GamePhase.END, Patience))
            game.Win();
        game.Stepping -= pilot.Steer;
        InputFeed.ReleaseAll();
        game.Until(level.gameScene.victoryView.IsShow).Run(1);

        Context.LoadLevelAsyn(GameUtils.SceneName.CHOOSE_SCENE);
        game.Until(() => ChooseLevelController.instance is not null).Run(2);
    }

    static double Megabytes() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
