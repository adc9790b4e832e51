/*
 * Builds two enemies that fly alone, a chasing larva and a gunship that follows a given path. Each
 * builder makes an animated rig, a health bar and the enemy's components, and Foe gathers them
 * under one root with a collider, the enemy layer and the enemy tag. Smarting reads the health
 * through a delegate and flushes the rig when it falls. The gunship also gets a Bearing, which
 * lets its picture turn more slowly than its root.
 */
using Pollaxe.Bullets.Special;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Content.Vodededs;
using Pollaxe.Enemies.Specials;
using Pollaxe.Enemies.Waves;
using Pollaxe.Play.Cameras;
using Pollaxe.Player;

namespace Pollaxe.Content.Specials;

/// <summary>The vodededs that belong to no group, and fly by themselves.</summary>
public static class Loners
{
    const float BarRise = 0.65f;

    /// <summary>
    /// One pooled template serves every chaser, and each hands it to both of its components, the
    /// enemy and the chase.
    /// </summary>
    static readonly Template ChaserDeath =
        CombatEffects.Pooled("ChaserDeath", Fx.SmallExplosion(Fx.Fire, Fx.Steel), Sounds.EnemySplat);

    static readonly Template GunshipDeath =
        CombatEffects.Pooled("GunshipDeath", Fx.LargeExplosion(Fx.Fire, Fx.Steel), Sounds.ExplosionMedium);

    /// <summary>A larva that, once it is shot off, chases the ship for a few seconds and then flies on.</summary>
    public static ChaseBulletCustom Chaser(Palettes.Breed breed, float health)
    {
        var swim = new Clip(VodededBody.Idle, 0.5f)
            .Sway("Tail", 16).Sway("Sting", 26, lag: 0.2f).Flap("Wing", 14, fold: 0.2f).Sway("Jaw", 14, beats: 2);
        var (rig, bar) = (Swimming(Art.Vodededs.Chaser[breed], swim), new HealthBar(y: 0.45f));
        bar.SceneObject.LocalScale = new(0.7f);
        var enemy = new EnemyChasing { Health = health, tfHPBar = bar.Fill.SceneObject, fxExplosion = ChaserDeath };
        // The chase is given the view to turn, not the root. The bar hangs from the root beside
        // the view, so turning the view leaves it upright.
        var chase = new ChaseBulletCustom
        {
            enemyChase = enemy,
            tfRotate = TopForward(rig),
            turnSpeed = 70,
            chaseTime = 4,
            straightMoveOnChaseEnd = true,
            gojEfxDestroyBulelt = ChaserDeath,
        };
        // Smarting needs a number that falls with a hit, and for this enemy that is timesTrigger,
        // where the gunship offers currentHP.
        return Foe("Chaser", radius: 0.2f, enemy, chase.tfRotate, bar.SceneObject,
            new Smarting(() => enemy.timesTrigger, rig, Sounds.Hit)).Add(chase.Armed(speed: 2.1f));
    }

    /// <summary>A ray grafted with a wreck's cannon, which waits to be sent along its path.</summary>
    public static FlyEnemyController Gunship(Palettes.Breed breed, float health, PathInfor entry)
    {
        var glide = new Clip(VodededBody.Idle, 2.8f).Flap("Wing", 8, beats: 2, fold: 0.12f)
            .Sway("Tail", 9, beats: 2, lag: 0.2f).Bob("Cannon", 0.012f, beats: 2).Blink("Eye", at: 2);
        var (rig, bar) = (Swimming(Art.Vodededs.Gunship[breed], glide), new HealthBar(y: BarRise));
        var view = TopForward(rig);
        var gunship = new FlyEnemyController
        {
            HP = health,
            startPath = entry,
            speedMove = 3,
            hpBar = bar.Frame,
            hpBarValue = bar.Fill,
            DeadEffect = GunshipDeath,
        };
        // The bar stays upright above the gunship however it turns.
        var mount = new SceneObject("Bar mount", new CanvasFaceCamera(), bar.SceneObject);
        return Foe("Gunship", radius: 0.42f, view, mount, new Bearing(gunship, view),
            new Smarting(() => gunship.currentHP, rig, Sounds.HitArmour)).Add(gunship);
    }

    /// <summary>
    /// The stroke is both the rig's one clip and, by its name, the clip it starts with.
    /// </summary>
    static Rig Swimming(Figure figure, Clip stroke) =>
        new(new RigData(figure).With(stroke), stroke.Name) { SortingLayer = SortingLayers.Enemies };

    // Vodededs are drawn facing down.
    static SceneObject TopForward(Rig rig) => new("View", new SceneObject("Rig", rig) { LocalAngle = 180 });

    static SceneObject Foe(string name, float radius, params IEnumerable<Entity?> parts) =>
        new(name, [new CircleCollider { Radius = radius }, .. parts])
        {
            Layer = Layers.Enemy,
            Tag = ValueManager.TagManager.TAG_ENEMY,
        };

    /// <summary>Rounds off a flyer's turns, and trains it on the ship once it has settled.</summary>
    sealed class Bearing(FlyEnemyController flyer, SceneObject view) : Component
    {
        /// <summary>
        /// A half turn thus takes 0.6 seconds, however suddenly the root itself has turned.
        /// </summary>
        const float DegreesPerSecond = 300;

        /// <summary>
        /// Kept in a field because the view is a child of the root and is carried along by its
        /// turns, so the view's own angle could not tell where it pointed a frame ago. The first
        /// value of 180 cancels the 180 inside TopForward, so the picture starts as drawn, facing
        /// down.
        /// </summary>
        float heading = 180;

        protected override void LateFrame()
        {
            // Aims only near position_house, so on the way there the path alone decides the root's
            // angle. Without a player container the root keeps the angle it has. The root is
            // turned first, and the view then follows it within the same frame.
            if (SceneObject.Position.IsNear(flyer.position_house) && PlayerContainer.Instance is { } roster)
                flyer.LookAt(roster.SceneObject.Position);
            view.Angle = heading = Maths.MoveTowardsAngle(heading, SceneObject.Angle, DegreesPerSecond * Time.Delta);
        }
    }
}
