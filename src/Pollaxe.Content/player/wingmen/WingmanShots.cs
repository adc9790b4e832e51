using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Player.Items;
using Pollaxe.Player.Weapons.Chain;
using Pollaxe.Player.Wingmen.Emitters;
using Pollaxe.Player.Wingmen.Weapons;
using static Pollaxe.Content.Palettes.Wingman;
using Looks = Pollaxe.Content.Art.Wingmen;

namespace Pollaxe.Content.Player.Wingmen;

/// <summary>The bullets of the wingmen's own guns.</summary>
public static class WingmanShots
{
    /// <summary>Half a frame's flight and more, so that nothing thin is stepped over.</summary>
    const float Radius = 0.11f;

    const float ShotScale = 1.3f;

    /// <summary>What the great wave deals to each enemy, each time that it passes over it.</summary>
    const float VantorixDamage = 6;

    /// <summary>The seconds for which a piercing bullet is harmless after a hit.</summary>
    const float PiercePause = 0.01f;

    static readonly Template<CoinController> Treasure = Pickups.LooseCoin("Treasure", Looks.Treasure, Sounds.Gilded);

    public static readonly Template<BaseBulletNotTrelm>
        Slag = Bullet(Looks.Slag, null, () => new BulletLava { trail = Embers() }),
        Trance = Bullet(Looks.Trance, null, () => new MindBlowBullet()),
        Spark = Bullet(Looks.Spark, null, () => new ChainLightingBullet { bulletLaser = PlayerBeams.Chain }),
        Gilt = Bullet(Looks.Gilt, null, () => new GoldenBullet { coinPrefab = Treasure }),
        Knight = Bullet(Looks.Knight, Hit(Paladin), () => new FallenBullet()),
        Rail = Bullet(Looks.Rail, null, () => new VantorixBullet { timeCountDown = PiercePause });

    /// <summary>A bullet of the shot engine, whose mover does the hitting.</summary>
    public static readonly Template Nail = new(() =>
        new("Nail", Picture(Looks.Nail), Core(), new BulletMachineGun { isBulletOverride = true })
        {
            Layer = Layers.PlayerShot,
            LocalScale = new(ShotScale),
        });

    /// <summary>A wave's bullet of any class, with a picture that is turned to its flight.</summary>
    /// <param name="hit">The effect where it strikes, for the classes that show one.</param>
    public static Template<BaseBulletNotTrelm> Bullet(
        Sprite look, Template? hit, Func<BaseBulletNotTrelm> kind, float radius = Radius) =>
        new(() => Dress(kind(), look, hit, new CircleCollider { Radius = radius }, ShotScale).SceneObject);

    /// <summary>Lance's great wave, shrunk to nothing until it is sent out.</summary>
    public static VantorixBullet Vantorix()
    {
        var wave = new VantorixBullet { isBulletPlayer = true, damage = VantorixDamage };
        Dress(wave, Looks.Vantorix, null, new BoxCollider { Size = new(3.8f, 0.9f) }, scale: 1);
        (wave.SceneObject.LocalScale, wave.SceneObject.Active) = (Vector3.Zero, false);
        return wave;
    }

    static BaseBulletNotTrelm Dress(BaseBulletNotTrelm bullet, Sprite look, Template? hit, Collider shape, float scale)
    {
        (bullet.body, bullet.hit) = (new("Body", Picture(look)) { LocalScale = new(scale) }, hit);
        var trail = (bullet as BulletLava)?.trail;
        return new SceneObject(look.Name, shape, trail, bullet.body) { Layer = Layers.PlayerShot }.Add(bullet);
    }

    static SpriteRenderer Picture(Sprite look) => new(look) { SortingLayer = SortingLayers.PlayerShots };

    static CircleCollider Core() => new() { Radius = Radius };

    static Template Hit(Palettes.Wingman owner) => CombatEffects.Pooled("WingmanHit", Fx.Hit(owner.GlowColor));

    static TrailRenderer Embers() => new(Beams.Trail(Midas.GlowColor.WithAlpha(0.45f)), width: 0.09f, seconds: 0.12f)
    {
        SortingLayer = SortingLayers.PlayerShots,
        Order = -1,
        Enabled = false,
    };
}
