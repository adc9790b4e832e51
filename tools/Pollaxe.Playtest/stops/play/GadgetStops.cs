/*
 * Shows the player's gadgets at work without the player's own ship, and a lightning chain in a
 * real flock. Parade hides the fleet and the level's interface, gives each gadget a plain ship
 * sprite as its carrier, and takes one picture early and one late. Chain plays a level with the
 * guns silenced until enough enemies have gathered, then fires the beam itself.
 */
using Pollaxe.Content.Player;
using Pollaxe.Play;
using Pollaxe.Player.Weapons;
using Pollaxe.Playtest.Tour;
using static Pollaxe.Playtest.Stops.Staging;

namespace Pollaxe.Playtest.Stops.Play;

/// <summary>The eight gadgets, each on a ship of its own, and a chain of lightning in a flock.</summary>
sealed class GadgetStops : IStops
{
    public IEnumerable<Stop> Stops => [new("gadgets", Parade), new("lightning-chain", Chain)];

    static void Parade(Snap snap)
    {
        var game = Playthrough.Cruising();
        game.Roster.SceneObject.Active = GameplayController.Instance.gameScene.SceneObject.Active = false;
        (string Name, IWeapon Weapon)[] gadgets =
        [
            ("Flame", Gadgets.Flame()), ("Ram", Gadgets.Ram()), ("Tail", Gadgets.Tail()),
            ("Magnet", Gadgets.Magnet()), ("Orbiters", Gadgets.Orbiters()), ("Mine", Gadgets.Mine()),
            ("Trail", Gadgets.Trail()), ("Wall", Gadgets.Wall()),
        ];
        foreach (var (index, (name, weapon)) in gadgets.Index())
        {
            // The grid is drawn in a little and shifted left and down, and the caption is set from
            // the same point.
            var at = Cell(index, columns: 2, rows: 4) * new Vector2(0.9f, 0.85f) - new Vector2(0.15f, 0.5f);
            var ship = Place(new SpriteRenderer(Content.Art.Ships.Halberd) { SortingLayer = SortingLayers.Player }, at);
            Caption(name, at + new Vector2(-1, -0.6f));
            // The gadget starts before its carrier moves, so a wall, mine or trail begins at the
            // ship's first place and is then left clear of it.
            weapon.InitWeapon(ship.SceneObject);
            if (name is "Wall" or "Mine")
                ship.SceneObject.MoveY(at.Y - 0.8f, 0.5f);
            if (name is "Trail")
                ship.SceneObject.MoveAlong(Loop(at.XYZ), 1, PathType.CatmullRom);
        }
        game.Run(1.2f);
        snap("fresh");
        // Waits on until the clock is 0.2 to 0.3 into a half-second, so that anything pulsing at
        // that rate is caught in the same phase.
        game.Run(7).Until(() => Maths.Repeat(Time.Now, 0.5f) is > 0.2f and < 0.3f);
        snap("ending");

        // Three points round the ship and then its own place again, so the trail closes on itself.
        static Vector3[] Loop(Vector3 at) =>
            [at + new Vector3(-1, 0.6f, 0), at + new Vector3(0.4f, 1, 0), at + new Vector3(1.2f, 0.2f, 0), at];
    }

    static void Chain()
    {
        var game = Playthrough.AtLevel();
        // Repeated on every step, so the guns cannot thin the flock before the beam is fired.
        game.Stepping += () => game.Roster.setShot(false);
        var enemies = Enemies.EnemiesContain.Instance!.lstEnemyActive;
        game.Until(() => enemies.Count(enemy => enemy.SceneObject.Position.Y is > 0 and < 4) >= 5, within: 30);
        // Five enemies were counted in the list, so a third is there to be struck; the slight
        // damage is meant to leave the flock standing.
        PlayerBeams.Chain.Instantiate().Shoot(enemies[2], dame: 0.1f);
        game.Step(4);
    }
}
