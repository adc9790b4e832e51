using Pollaxe.Content.Levels;
using Pollaxe.Enemies;
using Pollaxe.Play;
using Pollaxe.Player;
using Pollaxe.Playtest.Levels;
using Pollaxe.Playtest.Tour;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Playtest.Stops.Play;

/// <summary>
/// Formations before a ship whose first gun does them no harm, and the last wave of each of the first levels.
/// </summary>
sealed class FormationStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        Parade("raid", 0, () =>
            Formation(Grids.Wings, Paths.Curl, Ray, Beetle).Doing(Drill.Hold).Raiding(4, Paths.Strafe)),
        Parade("dash", 6, () =>
            Formation(Grids.Fortress, Paths.Swoop, Mantis, Crab, Elder).Dashing(3).Firing(Fire.Heavy)),
        Parade("pounce", 12, () => Formation(Grids.Diamond, Paths.Cross, Moth, Squid).Doing(Drill.Part).Pouncing(3)),
        Parade("stalk", 18, () =>
            Formation(Grids.Crown, Paths.Rise, Jelly, Urchin, Elder).Doing(Drill.Billow).Stalking(2)),
        Parade("peel", 24, () => Formation(Grids.Block, Paths.Hook, Moth, Jelly).Peeling(8, Paths.LowEight)),
        Parade("circuit", 30, () => Flock(Squid, 7, Paths.Drop).Circling(Paths.Eddy).Twinned()),
        .. Enumerable.Range(1, 5).Select(InPlay),
    ];

    static Stop Parade(string name, int level, Func<Wave> wave) => new($"formation-{name}", snap =>
    {
        var game = Playthrough.AtLevel(new(level) { Waves = new LevelPlan(Upgrades: 1, wave()).At(level) });
        Unharmed(game).Run(3.8f).ClearOfHarm();
        snap("entering");
        game.Run(6.6f).ClearOfHarm();
        snap("working");
    });

    /// <summary>
    /// The ship fires and dodges as in play and cannot die, and nothing that it hits is hurt, so the formation works on.
    /// </summary>
    static Playthrough Unharmed(Playthrough game)
    {
        List<BaseEnemy> enemies = [];
        game.Stepping += new Autopilot { IsWary = true }.Steer;
        game.Stepping += () =>
        {
            PlayerContainer.Instance?.GetCurrentMainCharacter()?.isDead = true;
            foreach (var enemy in Scenes.FindAll(enemies))
                enemy.canTakeDamage = false;
        };
        return game;
    }

    static Stop InPlay(int number) => new($"formation-level-{number}", () =>
    {
        var game = Trial.Named($"{number}").Begin();
        game.Stepping += new Autopilot().Steer;
        var level = GameplayController.Instance;
        game.Until(() => level.numWaveDone == level.totalWaveInLevel - 1, within: 200).Run(5);
    });
}
