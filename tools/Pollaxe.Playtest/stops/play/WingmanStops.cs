using Pollaxe.Content.Levels;
using Pollaxe.Content.Tables;
using Pollaxe.Content.Vodededs;
using Pollaxe.Enemies;
using Pollaxe.Play;
using Pollaxe.Player.Wingmen.Kinds;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Play;

/// <summary>Each wingman's gun and its special attack, and the squad in a fight.</summary>
sealed class WingmanStops : IStops
{
    static readonly string[] Names = "ember rivet mesmer arc midas paladin lance".Split();

    public IEnumerable<Stop> Stops =>
    [
        .. Names.Select((name, id) => new Stop($"wingman-{name}", snap => Weapon(id, snap))),
        .. Names.Select((name, id) => new Stop($"wingman-skills-{name}", () => Skills(id))),
        new("wingman-squad", Squad),
        new("wingman-items", () =>
        {
            var game = Playthrough.WithWingmen();
            for (var index = 0; index < Names.Length; index++)
                GameplayController.Instance.itemGameManager.DropChangeMiniShip(new(index * 0.75f - 2.25f, 3, 0), index);
            game.Run(0.5f);
        }),
    ];

    /// <summary>The wingman's gun beside the ship's at a crowd that outlasts both; then its special, whose luck never fails.</summary>
    static void Weapon(int id, Snap snap)
    {
        var game = FacingACrowd(health: 500, Rank.D);
        game.Roster.setShot(true);
        game.Join(id);
        game.Run(2.35f).ClearOfHarm();
        snap("gun");

        game = FacingACrowd(health: 8, id == 5 ? Rank.B : Rank.D);
        WingmanTable.Catalogue.miniShipData[id].CurrentLuck = 100;
        var isSudden = game.Join(id) is MiniShip7;
        game.Run(isSudden ? 0.22f : 1.3f).ClearOfHarm();
        snap("special");
    }

    /// <summary>All that the arrival of a wingman of the top rank sets off.</summary>
    static void Skills(int id)
    {
        var game = FacingACrowd(health: 500);
        game.Join(id);
        game.Run(id == 1 ? 0.7f : 1.5f);
    }

    static void Squad()
    {
        var game = FacingACrowd(health: 500);
        game.Roster.setShot(true);
        GameplayController.Instance.PlayerActiveMaxPowerBuff();
        game.Join(0);
        game.Join(4);
        foreach (var enemy in EnemiesContain.Instance!.lstEnemyActive)
            enemy.Shoot();
        game.Run(1.2f);
    }

    /// <summary>A formation that has settled above a ship that dodges as in play but holds its fire and cannot die.</summary>
    static Playthrough FacingACrowd(float health, Rank rank = Rank.S)
    {
        var crowd = Waves.Formation(Grids.Block, Paths.Drop, Kinds.Moth, Kinds.Jelly).Firing(Fire.Steady);
        var plan = new LevelPlan(Upgrades: 1, crowd) { Wingmen = 0 };
        var game = Playthrough.WithWingmen(rank, new() { Waves = plan.At(0) });
        game.Roster.setShot(false);
        game.Stepping += () => game.Ship.isDead = true;
        game.Stepping += new Autopilot { IsWary = true }.Steer;
        game.Run(8);
        foreach (var enemy in EnemiesContain.Instance!.lstEnemyActive)
            enemy.currentHP = enemy.MaxHP = health;
        return game;
    }
}
