using Pollaxe.Bullets;
using Pollaxe.Bullets.Special;
using Pollaxe.Bullets.Tricks;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using static Pollaxe.Content.Bullets.EnemyBullets;
using Looks = Pollaxe.Content.Art.Bullets;

namespace Pollaxe.Content.Bullets;

/// <summary>
/// The bullets that do more than fly. A pattern can fire any but the seeker and the tentacle, which must be told to
/// <see cref="BaseBulletCustom.Shoot"/>.
/// </summary>
public static class SpecialBullets
{
    const int BricksInAWall = 5;
    const float BrickSide = 0.45f;

    static readonly Template Crack = CombatEffects.Pooled(
        "Crack", Fx.SmallExplosion(Fx.Fire, Palettes.Breed.Dusk.WingColor), Sounds.EnemyPop);

    static readonly Template SacBurst = CombatEffects.Pooled(
        "SacBurst", Fx.PickupPop(Palettes.Bullet.Magenta.GlowColor), Sounds.EnemyBurst);

    public static readonly Template Web = new(() => Body(Looks.Web, Striker()));

    /// <summary>Bursts into ten webs after some two seconds.</summary>
    public static readonly Template WebSac = new(() =>
    {
        var ring = new SpiderWebBullet().Firing(Web, speed: 1.8f);
        return Body(Looks.WebSac, ring,
            new BulletExplosionSpiderWeb { trelmCircleShot = ring, bulletEffectLayers = Prey, KillEffect = SacBurst });
    });

    /// <summary>Puffs up in its first second.</summary>
    public static readonly Template Spore = Swelling<SpiderVolumeScale>(Looks.Spore, firstScale: 0.25f);

    /// <summary>Grows from nothing to a small sun in five seconds.</summary>
    public static readonly Template Nova = Swelling<BulletScale>(Looks.Nova, firstScale: 0);

    /// <summary>Slides out of its gun point first, if it is fired at a speed of 3.</summary>
    public static readonly Template Stinger = Long(Looks.Stinger, () => new BulletClipping { bulletSpeed = 3 });

    /// <summary>For <see cref="TrelmMyWaveLazeBullet"/>, which lets it grow at the gun.</summary>
    public static readonly Template Bolt = Long(Looks.Bolt, () => new SpriteCutter());

    /// <summary>Can be shot down at once.</summary>
    public static readonly Template Egg = new(() =>
    {
        var body = Striker(Crack);
        return Shootable(Looks.Egg, radius: 0.13f, body, new DestroyableBullet { baseBullet = body });
    });

    /// <summary>Can be shot down with some effort.</summary>
    public static readonly Template<BaseBulletCustom> Pod = new(() =>
    {
        var body = new BaseBulletCustom { gojEfxDestroyBulelt = Crack }.Armed(speed: 1.4f);
        return Shootable(Looks.Pod, radius: 0.2f, body, new DestroyableBulletCustom { baseBullet = body });
    });

    /// <summary>For <see cref="TrelmLinearRandomTargetPos"/>: it ends itself.</summary>
    public static readonly Template Mine = new(() =>
    {
        var mine = Body(Looks.Mine);
        var picture = mine.Require<SpriteRenderer>();
        return mine.With(new BlueDestroy { spriteRenderer = picture, bulletEffectLayers = Prey });
    });

    /// <summary>An orb inside a slowly turning wreath of blades.</summary>
    public static readonly Template Whirl = new(() =>
    {
        var (body, blades) = (Striker(), new SceneObject("Blades", Picture(Looks.Blades), new TweetBulletRotation()));
        (body.ActiveAllChildOnEnable, body.tran2Ac) = (true, [blades]);
        return Body(Looks.Orb[Palettes.Bullet.Orange], body, blades);
    });

    /// <summary>Chases the ship for three seconds, and then flies on.</summary>
    public static readonly Template<BaseBulletCustom> Seeker = new(() =>
    {
        var trail = new TrailRenderer(Beams.Trail(Palettes.Bullet.Red.GlowColor), width: 0.16f, seconds: 0)
        { SortingLayer = SortingLayers.Effects };
        var chase = new ChaseBulletCustom
        {
            delayChase = 0.3f,
            chaseTime = 3,
            straightMoveOnChaseEnd = true,
            trailRender = trail,
        };
        return Body(Looks.Seeker, chase.Armed(speed: 2.4f), trail);
    });

    /// <summary>Stays where it is put, and lashes out some two units in the direction that it is given.</summary>
    public static readonly Template<BaseBulletCustom> Tentacle = new(() =>
    {
        var rig = new Rig(TentacleRig.Data) { SortingLayer = SortingLayers.EnemyBullets };
        var tentacle = new TentacleBullet
        {
            skeletonAnimation = rig,
            appear = TentacleRig.Appear,
            attack = TentacleRig.Attack,
            keepAttack = TentacleRig.Writhe,
            despawn = TentacleRig.Withdraw,
            boxSizeYTweenValue = new(0.1f, 1.9f),
            despawnOnTrigger = false,
        };
        return Hazard("Tentacle", rig, new BoxCollider { Size = new(0.16f) }, tentacle.Armed(speed: 0),
            new Play.Audio.PlayOnAwake { audioClip = Sounds.RiftOpens });
    });

    /// <summary>A block in one of three shapes.</summary>
    public static readonly Template<BaseBulletCustom> Block = new(() =>
    {
        Sprite[] looks = [Looks.BlockT, Looks.BlockL, Looks.BlockS];
        SceneObject[] shapes = [.. looks.Select(look => new SceneObject(look.Name, Picture(look)) { Active = false })];
        var block = new TetrisBullet { testriObj = shapes }.Armed(speed: 2);
        return Hazard("Block", [new BoxCollider { Size = new(0.22f) }, block, .. shapes]);
    });

    static readonly Template Chip = new(() => Body(Looks.Chip, Striker()));

    /// <summary>A row of bricks through which the ship can shoot itself a gap.</summary>
    public static readonly Template<BaseBulletCustom> Wall = new(() =>
    {
        SceneObject[] bricks = [.. Enumerable.Range(-BricksInAWall / 2, BricksInAWall).Select(Brick)];
        return new("Wall", [
            new TetrisController { child = bricks, startSpeed = 1.2f },
            new Play.Audio.PlayOnAwake { audioClip = Sounds.Slam },
            .. bricks]);
    });

    /// <summary>On the player's side: a ring that, for three seconds, wipes out enemy bullets.</summary>
    public static readonly Template Sweeper = new(() => new("Sweeper",
        new SpriteRenderer(Looks.Sweeper) { SortingLayer = SortingLayers.Effects, Blend = Blend.Additive },
        new CircleCollider { Radius = 0.78f },
        new ClearAllBullet { hitParticle = CombatEffects.BulletPop },
        new AutoPoolDespawn { despawnTime = 3 })
    { Layer = Layers.Gadget });

    static Template Swelling<T>(Sprite look, float firstScale) where T : SwellingBullet, new() => new(() =>
    {
        var bullet = Body(look, Striker(), new T());
        bullet.LocalScale = new(firstScale);
        return bullet;
    });

    /// <summary>A bullet whose picture and box hang below its point.</summary>
    static Template Long(Sprite look, Func<Component> opener) => new(() => Hazard(look.Name,
        Picture(look),
        new BoxCollider { Size = look.Size.WithX(0.07f), Offset = new(0, -look.Size.Y / 2) },
        Striker(),
        opener()));

    /// <summary>A bullet on the enemies' layer, where the ship's shots find it.</summary>
    static SceneObject Shootable(Sprite look, float radius, params IEnumerable<Entity?> parts) =>
        new(look.Name, [Picture(look), new CircleCollider { Radius = radius }, .. parts]) { Layer = Layers.Enemy };

    // It belongs to its wall, so neither a hit nor the edge of the view may despawn it.
    static SceneObject Brick(int column)
    {
        var drop = new TetrisBulletDrop { bullet = Chip, health = 30, killWhenOut = false, despawnOnTrigger = false };
        var brick = Shootable(Looks.Brick, radius: BrickSide / 2, drop.Armed(speed: 0));
        brick.LocalPosition = new(column * BrickSide, 0, 0);
        return brick;
    }
}
