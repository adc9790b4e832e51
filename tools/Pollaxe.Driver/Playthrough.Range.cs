using Pollaxe.Bullets;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Player;
using Pollaxe.Content.Startup;
using Pollaxe.Content.Tables;
using Pollaxe.Core;
using Pollaxe.Data.Tables;
using Pollaxe.Play.Combat;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>The bullets that are out of their pools, oldest first.</summary>
    public static List<SceneObject> LiveBullets =>
        [.. BulletContainer.Instance!.SceneObject.Children.Where(child => child.ActiveInScene)];

    /// <summary>A firing range: the game root and the fixtures of a fight, with nobody in it.</summary>
    public static Playthrough AtRange(Setup? setup = null) => Begin(setup, () =>
    {
        Arena.Register();
        GameController.instance = GameRoot.Template.Instantiate();
        GameController.instance.fackeLoading.Active = false;
        foreach (var fixture in new Component[] { Arena.Camera(), Arena.Bullets(), Arena.Effects() })
            fixture.SceneObject.EnterScene();
    }).Step();

    /// <summary>Tagged as the ship, for the guns that aim by tag; it takes a thousand points of damage.</summary>
    public static BaseCharacter PlaceDummy(Vector2 at) =>
        new SceneObject("Dummy", new CircleCollider { Radius = 0.1f }, new BaseCharacter { HP = 1000 })
        {
            Layer = Layers.Player,
            Tag = "Player",
            Position = at.XYZ,
        }.EnterScene().Require<BaseCharacter>();

    /// <summary>
    /// Stands in for the ship in the roster that a level flies, which the guns that aim at the player go for. The
    /// roster's own ships stay parked, as before a level's fly-in.
    /// </summary>
    public static BaseCharacter PlaceShip(Vector2 at)
    {
        new SceneObject("DBController", DataControllers.PlayDatabase()).EnterScene().Require<DBController>().Init();
        var roster = PlayerStage.Roster();
        roster.SceneObject.EnterScene();
        roster.Init();
        roster.SceneObject.Position = at.XYZ;
        var ship = PlaceDummy(at);
        ship.SceneObject.SetParent(roster.SceneObject);
        return ship;
    }
}
