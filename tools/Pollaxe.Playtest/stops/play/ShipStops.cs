/*
 * Goes through what the player's side can do in a level: each ship's gun at four strengths, the
 * hits of some guns, the pickups, and the bomb, shield and death. Most stops cruise, with the
 * state set up by hand, while Fight plays a real level until the guns have scored. RaisePowerTo is
 * shared by both kinds and works through the controller's own upgrade, so the guns grow as they
 * would in play.
 */
using Pollaxe.Content.Player;
using Pollaxe.Content.Tables;
using Pollaxe.Core.Pooling;
using Pollaxe.Data;
using Pollaxe.Hangar;
using Pollaxe.Play;
using Pollaxe.Player.Items;
using Pollaxe.Player.Weapons.Lasers;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Play;

/// <summary>Each ship's gun as it grows, and all else that is the player's in a level.</summary>
sealed class ShipStops : IStops
{
    /// <summary>
    /// The order is the rule here: a name's place is the ship's id, so bardiche is ship 3. Moving a
    /// name would label the wrong ship.
    /// </summary>
    static readonly string[] Names =
        "halberd glaive partisan bardiche voulge ranseur guisarme naginata corseque pollaxe".Split();

    public IEnumerable<Stop> Stops =>
    [
        .. Names.Select((name, id) => new Stop($"ship-{name}", snap => Guns(id, snap))),
        new("ship-missile-hits", () => Fight(ship: 2)),
        new("ship-shell-hits", () => Fight(ship: 8)),
        new("ship-beam-hits", () => Fight(ship: 5)),
        new("ship-flash-hits", () => Fight(ship: 7)),
        new("ship-arc-hits", () => Fight(ship: 9)),
        new("ship-pickups", Spoils),
        new("ship-rented-item", () =>
        {
            // The rented ship comes after the owned ones, past the end of those that the hangar lists.
            var game = Playthrough.Cruising(ship: 7);
            game.Roster.setShot(false);
            // The pickups lie two apart, the first at x -1 and the second at 1, each carrying the
            // place of its ship in the roster.
            foreach (var (index, _) in game.Roster.GetShipInUsed().Index())
                ItemGameManager.Instance!.DropChangeShipItem(new(2 * index - 1, 2, 0), index);
            game.Run(0.5f);
        }),
        new("ship-bomb", () =>
        {
            var game = Playthrough.Cruising();
            game.Tap(GameplayController.Instance.bomb_UI_Button!.SceneObject).Run(0.3f);
        }),
        new("ship-shield", () =>
        {
            // The same blow as in ship-death below; only the shield item differs.
            var game = Playthrough.Cruising(items: ItemType.Shield);
            game.Ship.TakeDamage(1);
            game.Run(1.2f);
        }),
        new("ship-death", () =>
        {
            var game = Playthrough.Cruising();
            game.Ship.TakeDamage(1);
            game.Run(0.2f);
        }),
    ];

    static void Guns(int id, Snap snap)
    {
        var game = Playthrough.Cruising(id);
        // The ceiling is lifted before any upgrade, so that the climb to level 19 is not cut
        // short.
        game.Ship.WeaponDatabase.MaxPower = InfinityItemData.POWER_MAX;
        Show("low", after: 0.5f);
        foreach (var (name, level) in new[] { ("middle", 9), ("full", 19) })
        {
            RaisePowerTo(level);
            Show(name, after: 1.9f);
        }
        GameplayController.Instance.PlayerActiveMaxPowerBuff();
        Show("max", after: 1.5f);

        // A flashing beam is caught at its brightest.
        void Show(string name, float after)
        {
            // A ship with no such beam passes at once, as the test holds for an empty list.
            game.Run(after).Until(() => Scenes.FindAll<FlickLightning>().TrueForAll(beam => beam.line.Color.A == 1));
            snap(name);
        }
    }

    /// <summary>The moment after the guns have met the first flock.</summary>
    static void Fight(int ship)
    {
        var game = Playthrough.AtLevel(new() { Ship = ship });
        RaisePowerTo(8);
        // The first points scored are the sign that a shot has told; six frames more let the hit
        // effects open.
        game.Until(() => GameplayController.Instance.gameScene.Score > 0, within: 30).Step(6);
    }

    static void RaisePowerTo(int level)
    {
        // Does nothing if the level is already reached. Otherwise it ends only because upgrades
        // raise weaponLevel, so the level asked for must lie within the ship's ceiling.
        while (GameplayController.Instance.weaponLevel < level)
            GameplayController.Instance.PlayerUpgrade();
    }

    static void Spoils()
    {
        var game = Playthrough.Cruising();
        game.Roster.setShot(false);
        var kinds = new[] { Pickups.Upgrade, Pickups.MaxPower, Pickups.ChangeWingman, Pickups.Capsule, Pickups.Gold };
        foreach (var (index, kind) in kinds.Index())
            game.Drop(kind, new(index - 2, 4, 0));
        // Five ships to a row by id, the rows going down: ship 7 lands at (0, 2).
        foreach (var ship in ShipTable.Catalogue.itemDatas)
            game.Drop(Pickups.ChangeShip, new(ship.ID % 5 - 2, 3 - ship.ID / 5, 0)).Show(ship);
        for (var coin = 0; coin < 14; coin++)
            SimplePool.Spawn(Pickups.Coin, new(Rand.Range(-2f, 2), Rand.Range(-1f, 0), 0));
        // One more upgrade close above the fleet, to be met while the others are still falling.
        game.Drop(Pickups.Upgrade, game.Roster.SceneObject.Position + Vector3.Up * 1.6f);
        game.Run(0.7f);
    }
}
