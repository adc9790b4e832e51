using Pollaxe.Bullets;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Startup;
using Pollaxe.Core;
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

    /// <summary>Stands in for the ship: patterns aim at it, and it takes a thousand points of damage.</summary>
    public static BaseCharacter PlaceDummy(Vector2 at) =>
        new SceneObject("Dummy", new CircleCollider { Radius = 0.1f }, new BaseCharacter { HP = 1000 })
        {
            Layer = Layers.Player,
            Tag = "Player",
            Position = at.XYZ,
        }.EnterScene().Require<BaseCharacter>();
}
