/*
 * Stages falling rocks and gifts, a golden wave, chasers, gunships and a captive ship's rescue as
 * stops to be pictured. Most stops hand a wave to Fight, which lays it in a level through Facing,
 * puts the autopilot at the helm and leaves the stop to run the clock to the moment it wants. The
 * two rescue stops go round Fight: one spawns the captor by hand in a cruising game, the other
 * plays a trial level until the captor turns up.
 */
using Pollaxe.Content.Levels;
using Pollaxe.Content.Specials;
using Pollaxe.Enemies.Specials;
using Pollaxe.Play;
using Pollaxe.Player;
using Pollaxe.Playtest.Levels;
using Pollaxe.Playtest.Tour;
using static Pollaxe.Content.Levels.Waves;

namespace Pollaxe.Playtest.Stops.Play;

/// <summary>The rains, and the enemies that belong to no flock or formation.</summary>
sealed class SpecialEnemyStops : IStops
{
    /// <summary>
    /// Facing uses this number both to choose the level and to place the plan, and the two must
    /// agree for the wave to be met.
    /// </summary>
    const int SecondZone = 6;

    public IEnumerable<Stop> Stops =>
    [
        new("special-rocks", snap =>
        {
            var game = Fight(Rocks(40, every: 0.12f).Then(Chasers(2, every: 60))).Run(7.5f).ClearOfHarm();
            snap("falling");
            // The score text comes up at a moment that depends on the fight, so this waits for it,
            // up to 20, and then lets it show for 0.3.
            game.Until(() => GameplayController.Instance.gameScene.textShow_BigScore.Active, within: 20).Run(0.3f);
            snap("paid");
        }),
        new("special-gifts", () => Fight(Gifts(30, every: 0.3f)).Run(9).ClearOfHarm()),
        new("special-golden", () => Fight(Golden(gold: 60)).Run(7).ClearOfHarm()),
        new("special-chasers", () => Fight(Chasers(6, every: 0.6f)).Run(5.5f).ClearOfHarm()),
        new("special-gunships", () => Fight(Gunship(Salvos.Trident, Paths.Hook, post: (-1.6f, 3)).Twinned()
            .And(Gunship(Salvos.Rake, Paths.Drop, post: (0, 3.7f)))).Run(10).ClearOfHarm()),
        new("special-walls", snap =>
        {
            var game = Fight(Gunship(Salvos.Walls, Paths.Drop, post: (0, 3.4f)) with { Reload = 4 }).Run(5.5f);
            snap("laid");
            game.Run(3.5f);
            snap("passing");
        }),
        new("special-rescue", snap =>
        {
            var game = Playthrough.Cruising();
            // No wave is needed here: the captor is taken from the pool and started by hand.
            var captor = SimplePool.Spawn(Rescue.Captor);
            captor.Init(0, 0, default, default, timeMove: 6, overrideMovePos: false, overrideTimeMove: false);
            game.Run(2.2f);
            snap("towed");
            // Calling the death directly fixes the moment of release, so the next pictures fall
            // 1.75 and 3.25 after it whatever the ship's guns do.
            captor.enemy!.OnDeath();
            game.Run(1.75f);
            snap("joining");
            game.Run(1.5f);
            snap("fighting");
        }),

        // The rescue in the first level that holds one, flown by the autopilot.
        new("special-rescue-level", snap =>
        {
            var game = Trial.Named("4").Begin();
            game.Stepping += new Autopilot().Steer;
            // The pattern fails on null as well, so the wait ends only once a captor is both in
            // the scene and initialised.
            game.Until(() => Scenes.Find<EnemyDragShipController>() is { isInit: true }, within: 120).Run(1);
            snap("towed");
            // The towed ship hangs from a parent. The wait ends when it has none, or when no such
            // ship is found at all.
            game.Until(() => Scenes.Find<SecondShipController>() is null or { SceneObject.Parent: null }, within: 12)
                .Run(4);
            snap("freed");
        }),
    ];

    static Playthrough Facing(MainWave wave) =>
        Playthrough.AtLevel(new(SecondZone) { Waves = new LevelPlan(Upgrades: 1, wave).At(SecondZone) });

    static Playthrough Fight(MainWave wave)
    {
        var game = Facing(wave);
        game.Stepping += new Autopilot().Steer;
        return game;
    }
}
