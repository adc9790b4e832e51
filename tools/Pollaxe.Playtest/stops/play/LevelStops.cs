/*
 * Pictures what lies over a level: the HUD, the pause and the ways a level can end. The stops
 * start a level with the waves of Sortie.Quiet, then bring each state about directly, by raising
 * messages, setting the controller's fields or tapping buttons, so that nothing waits on a real
 * fight. The order within a stop matters, as each picture goes on from the state that the last one
 * left.
 */
using Pollaxe.Play;
using Pollaxe.Playtest.Tour;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Playtest.Stops.Play;

sealed class LevelStops : IStops
{
    /// <summary>
    /// Read anew at each use, because a stop may start several levels; a controller kept from
    /// before would belong to an earlier one.
    /// </summary>
    static GameplayController Level => Instance;

    public IEnumerable<Stop> Stops =>
    [
        new("hud", snap =>
        {
            var game = Quiet(new(4) { Items = ItemType.Bomb | ItemType.Shield | ItemType.Upgrade });
            GameUtils.RaiseMessage(new GameEvent.OnAMainWaveStart { currentWave = 3, totalWave = 7 });
            Level.SpawnAlert(new(-1, -6, 0));
            Level.SpawnAlert(new(-4, -2, 0));
            game.Run(0.3f);
            snap("wave");

            Level.PlayerActiveMaxPowerBuff();
            game.Run(1.5f);
            GameUtils.RaiseMessage(new HomeMessages.ScoreMessage { score = 128450 });
            // No boss is there: the messages alone drive the bar, first to full and then down to
            // 0.7, so that there is a loss to show.
            GameUtils.RaiseMessage(new GameEvent.BossHPChange { BossHP = 1 });
            GameUtils.RaiseMessage(new GameEvent.BossHPChange { BossHP = 0.7f });
            Level.gameScene.SpawnText_BigScore(string.Format(GameplayConfig.STRING_BIGSCORE, 2500, "Perfect"));
            Level.gameScene.SpawnCustomText("Power up", new(1, -1, 0));
            game.Step();
            snap("boss");

            game.Tap("HUD/Pause").Run(0.5f);
            snap("pause");
            game.Tap("RESUME").Run(0.5f);
            snap("count-down");
        }),
        new("hud-endless", () => Playthrough.AtLevel(Sortie.Quiet with { Mode = GameMode.ENDLESS }).Run(4)),
        new("end-defeat", snap =>
        {
            var game = Quiet(new(4));
            (Level.numWaveDone, Level.totalWaveInLevel) = (4, 6);
            // The waves were set to 4 of 6 beforehand, so the defeat has progress to report.
            game.Die();
            snap("revive");
            game.Back().Run(2.5f);
            snap("view");
        }),
        new("end-fleet", snap =>
        {
            // The offer and the defeat picture the ship that was flown: here three rented ones.
            foreach (var (ship, name) in new[] { (3, "bardiche"), (6, "guisarme"), (9, "pollaxe") })
            {
                // Each ship gets a level of its own, since dying ends the one before.
                var game = Quiet(new(4) { Ship = ship });
                game.Die();
                snap($"revive-{name}");
                // A rented ship is then offered for sale, over the view.
                game.Back().Run(2.5f).Back().Run(0.5f);
                snap($"defeat-{name}");
            }
        }),
        new("end-victory", snap =>
        {
            // Score and coins are set after the level has started but before the win, so the
            // victory view has sums to count and to double.
            var game = Quiet(new(4, ModePlay.Normal));
            (Level.gameScene.Score, Level.bonusCoin) = (18450, 137);
            game.Win().Run(3);
            snap("view");
            game.Tap("Victory/Double").Run(0.3f);
            snap("doubled");

            // The burst has hidden itself once its glitter reached the counter.
            game.Run(2);
            snap("settled");
        }),
        new("end-first-victory", () => Playthrough.Launch().UntilScene("Level").Fly(Sortie.Quiet).Win().Run(2)),
    ];

    /// <summary>
    /// Keeps the caller's level, ship and items but replaces any waves it set, then gives the
    /// opening 3 seconds to pass.
    /// </summary>
    static Playthrough Quiet(Sortie sortie) => Playthrough.AtLevel(sortie with { Waves = Sortie.Quiet.Waves }).Run(3);
}
