using Pollaxe.Bosses;
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bullets;
using Pollaxe.Bullets.Guns;
using Pollaxe.Content.Effects;
using Pollaxe.Play.Audio;

namespace Pollaxe.Content.Bosses;

/// <summary>
/// The guns of the bosses. Each comes on an object of its own, pointing down, to be hung on a boss; <c>Loaded</c>
/// makes of it what an attack's list takes. Angles run clockwise from straight up.
/// </summary>
public static partial class Armoury
{
    const float SkyTop = 5.3f, SkyHalfWidth = 2.7f;

    static Color Flare => Palettes.Bullet.Red.GlowColor;

    /// <summary>Waves of bullets side by side over so many degrees, and a rest after each volley.</summary>
    public static CustomShootBullet Spread(
        Template<BaseBulletCustom> bullet, int ways, float width, float rest, int waves = 1) =>
        new CustomShootBullet().Volleying(bullet, ways, width, rest, waves);

    /// <summary>A spread that begins late, and keeps its aim for a whole wave.</summary>
    public static CustomShootBulletA LateSpread(
        Template<BaseBulletCustom> bullet, int ways, float width, float rest, float after, int waves = 1) =>
        new CustomShootBulletA { timeToStartShoot = after }.Volleying(bullet, ways, width, rest, waves);

    /// <summary>A launcher whose rest is drawn anew for each attack.</summary>
    public static RocketRandomCustomShoot Launcher(
        Template<BaseBulletCustom> rocket, int salvo, float width, (float Least, float Most) rest) =>
        new RocketRandomCustomShoot { minRate = rest.Least, maxRate = rest.Most }
            .Volleying(rocket, salvo, width, rest.Most, waves: 1);

    /// <summary>Drops bullets from above the view, never two running in the same lane.</summary>
    public static RandomPosCustomShoot Rain(Template<BaseBulletCustom> bullet, float every, int lanes = 5) =>
        new RandomPosCustomShoot { area = Area(SkyTop, SkyTop, lanes) }.Volleying(bullet, 1, 0, every, waves: 1);

    /// <summary>Bullets that spring from anywhere in a band of the sky, and tend towards its middle.</summary>
    public static RPosRLookCenterCShoot Sparks(
        Template<BaseBulletCustom> bullet, float every, float bottom = 1, float top = 4.5f) =>
        new RPosRLookCenterCShoot { area = Area(bottom, top) }.Volleying(bullet, 1, 0, every, waves: 1);

    /// <summary>Things put down in a band low in the view, where the ship flies, each turned to face up.</summary>
    public static RandomPosCustomShoot Undergrowth(
        Template<BaseBulletCustom> thing, float every, float bottom = -4.4f, float top = -2.6f) =>
        new RandomPosCustomShoot { area = Area(bottom, top) }.Volleying(thing, 1, 0, every, waves: 1).Towards(0);

    /// <summary>A band across the view, in lanes.</summary>
    public static RandomPosOnArea Area(float bottom, float top, int lanes = 4) => new()
    {
        randomType = RandomPosOnArea.RandomType.RandomDevideXY,
        devideX = lanes,
        rangeRandomPosX = new(-SkyHalfWidth, SkyHalfWidth),
        rangeRandomPosY = new(bottom, top),
    };

    /// <summary>Sends things tumbling across the view from beside it, at these heights.</summary>
    public static PumpkinSpawn Roller(Template thing, params float[] heights)
    {
        const float Offstage = 3.6f;
        var gun = new PumpkinSpawn
        {
            spawnLeft = Points(-Offstage),
            spawnRight = Points(Offstage),
            pumpkinLeft = thing,
            pumpkinRight = thing,
        };
        return gun.Mounted([.. gun.spawnLeft, .. gun.spawnRight]);

        SceneObject[] Points(float x) =>
            [.. heights.Select(y => new SceneObject("Start") { LocalPosition = new(x, y, 0) })];
    }

    extension<T>(T gun) where T : VolleyGun
    {
        public T Aimed()
        {
            gun.waveAiming = true;
            return gun;
        }

        public T Scattered()
        {
            gun.chaosAngle = true;
            return gun;
        }

        public T Towards(float degrees)
        {
            gun.startAngle = degrees;
            return gun;
        }

        /// <summary>Its bullets leave one by one, so many seconds apart.</summary>
        public T Streaming(float apart)
        {
            gun.bulletDelay = apart;
            return gun;
        }

        T Volleying(Template<BaseBulletCustom> bullet, int ways, float width, float rest, int waves)
        {
            (gun.bulletPrefab, gun.bulletNumber, gun.waveNumber) = (bullet, ways * waves, waves);
            (gun.wideAngle, gun.delayPerShoot) = (width, rest);
            return gun.Mounted();
        }
    }

    extension<T>(T gun) where T : BossCustomShoot
    {
        /// <summary>Where it sits on the boss.</summary>
        public T Seated(float x, float y)
        {
            gun.SceneObject.LocalPosition = new(x, y, 0);
            return gun;
        }

        /// <summary>Gives it a flash and a report for each shot and, for a delay, a glow while it waits.</summary>
        public CustomAttackConfigB Loaded(float after = 0) =>
            new Reporting
            {
                customShoot = gun,
                delayAttack = after,
                efxShooting = gun is VolleyGun ? gun.Fitted(Fx.Hit(Flare) with { Size = 0.9f }) : null,
                efxPrepShooting = after > 0
                    ? gun.Fitted(Fx.ChargeUp(Flare) with { Size = 1.5f, Duration = after, Loop = false })
                    : null,
            };

        T Mounted(params IEnumerable<Entity?> parts)
        {
            _ = new SceneObject(typeof(T).Name, [gun, .. parts]);
            return gun;
        }

        ParticleEmitter Fitted(ParticleEffect effect)
        {
            var emitter = Unlit(effect);
            gun.SceneObject.With(emitter);
            return emitter;
        }
    }

    /// <summary>An effect on an object of its own, which waits to be played.</summary>
    static ParticleEmitter Unlit(ParticleEffect effect) => new SceneObject("Effect")
        .Add(new ParticleEmitter(effect) { PlayOnActivation = false, SortingLayer = SortingLayers.Effects, Order = 1 });

    sealed class Reporting : CustomAttackConfigB
    {
        public override void OnGunShot()
        {
            base.OnGunShot();
            MusicManager.PlayEffect(Sounds.EnemyBurst);
        }
    }
}
