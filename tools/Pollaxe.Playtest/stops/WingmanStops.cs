/*
 * Shows each wingman's gun and special attack, the drops that change wingmen, and a squad in a
 * crowd of enemies. Weapon and Squad both start from FacingACrowd, which holds the ship's fire and
 * waits until enough enemies are visible, so it must come before they set the enemies' health.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Enemies;
using Pollaxe.Play;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops;

/// <summary>Each wingman's gun and its special attack, and the squad in a fight.</summary>
sealed class WingmanStops : IStops
{
    const int FormationLevel = 4, Crowd = 12;

    /// <summary>
    /// A name's place here is the id passed to Join and the index into miniShipData, so the order
    /// must match that table.
    /// </summary>
    static readonly string[] Names = "ember rivet mesmer arc midas paladin lance".Split();

    public IEnumerable<Stop> Stops =>
    [
        .. Names.Select((name, id) => new Stop($"wingman-{name}", snap => Weapon(id, snap))),
        new("wingman-squad", Squad),
        new("wingman-items", () =>
        {
            var game = Playthrough.WithWingmen();
            // Seven drops spread evenly about the middle, from x -2.25 to 2.25.
            for (var index = 0; index < Names.Length; index++)
                GameplayController.Instance.itemGameManager.DropChangeMiniShip(new(index * 0.75f - 2.25f, 3, 0), index);
            game.Run(0.5f);
        }),
    ];

    /// <summary>The ship holds its fire, and the wingman's luck never fails.</summary>
    static void Weapon(int id, Snap snap)
    {
        var game = Playthrough.WithWingmen();
        game.Roster.setShot(false);
        game.Join(id);
        game.Run(2.35f);
        snap("gun");

        // A second playthrough, so nothing from the gun's picture is left over in the special's.
        game = FacingACrowd();
        foreach (var enemy in EnemiesContain.Instance!.lstEnemyActive)
            enemy.currentHP = enemy.MaxHP = 8;
        WingmanTable.Catalogue.miniShipData[id].CurrentLuck = 100;
        game.Join(id);
        game.Run(1.3f);
        snap("special");
    }

    static void Squad()
    {
        var game = FacingACrowd();
        foreach (var enemy in EnemiesContain.Instance!.lstEnemyActive)
            enemy.currentHP = enemy.MaxHP = 500;
        game.Roster.setShot(true);
        GameplayController.Instance.PlayerActiveMaxPowerBuff();
        game.Join(0);
        game.Join(4);
        // Goes over a copy, so that a shot which changes the active list can't break the loop.
        foreach (var enemy in EnemiesContain.Instance.lstEnemyActive.ToList())
            enemy.Shoot();
        game.Run(1.2f);
    }

    static Playthrough FacingACrowd()
    {
        var game = Playthrough.WithWingmen(Rank.S, new(FormationLevel));
        game.Roster.setShot(false);
        // Cleared again on each step, so that the ship stays unhurt even if play turns damage back
        // on during the wait.
        game.Stepping += () => game.Ship.canTakeDamage = false;
        return game
            .Until(() => EnemiesContain.Instance!.lstEnemyActive.Count(enemy => enemy.SceneObject.IsVisible) >= Crowd, 90)
            .Run(1);
    }
}
