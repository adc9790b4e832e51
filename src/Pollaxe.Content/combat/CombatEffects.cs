using Pollaxe.Bosses;
using Pollaxe.Bullets.Special;
using Pollaxe.Content.Effects;
using Pollaxe.Core.Components;
using Pollaxe.Play.Effects;

namespace Pollaxe.Content.Combat;

/// <summary>The effects that every fight has, and the recipe for more.</summary>
public static class CombatEffects
{
    const int WreckPieces = 9;
    const float WreckTime = 6.5f;

    /// <summary>The great burst is at its brightest as the boss vanishes.</summary>
    const float Crackle = BaseBossController.DeathTime - 0.12f;

    static Color Chitin => Palettes.Breed.Dusk.WingColor;

    public static readonly Template EnemyDeath = Pooled("EnemyDeath", Fx.Explosion(Fx.Fire, Chitin));

    /// <summary>A plate coming off a boss.</summary>
    public static readonly Template BossBreak =
        Pooled("BossBreak", Fx.LargeExplosion(Fx.Fire, Fx.Steel), Sounds.ExplosionMedium);

    public static readonly Template BossDeath = new(() => new("BossDeath",
        Emitter(Fx.HugeExplosion(Fx.Fire, Chitin, Crackle) with { Size = 6 }),
        new Play.Audio.PlayOnAwake { audioClip = Sounds.BossDeath },
        new ParticleCustomTimeOut { lifeTime = WreckTime },
        Wreckage(),
        Sweep()));

    /// <summary>The pulse that answers the bomb button.</summary>
    public static readonly Template Ping = Pooled("Ping", Fx.Ping(Palettes.Beam.Cyan.LightColor));

    /// <summary>The end of an enemy bullet that is shot down or swept away.</summary>
    public static readonly Template BulletPop =
        Pooled("BulletPop", Fx.Hit(Palettes.Bullet.Magenta.GlowColor) with { Size = 0.7f });

    /// <summary>An effect that plays once and returns to its pool. Keep the template in a static field.</summary>
    /// <param name="delay">Seconds before its particles start. Its sound waits for them.</param>
    public static Template Pooled(string name, ParticleEffect effect, AudioClip? sound = null, float delay = 0) =>
        new(() => new(name,
            new ParticleEmitter(effect) { StartDelay = delay },
            new parLayer
            {
                newLayerName = SortingLayers.Effects.Name,
                AutoDel = true,
                delTime = delay + effect.Duration + effect.Lifetime,
            },
            sound is null ? null
            : delay > 0 ? Audio.Mixing.EffectSource(sound)
            : new Play.Audio.PlayOnAwake { audioClip = sound }));

    /// <summary>The game root's maker of flames and stun marks.</summary>
    public static EffectController Controller() => new()
    {
        lavaEffect_Prefab = new(() => new("Lava", Emitter(Fx.Burning(Fx.Fire)))),
        MindBlowEffect_Prefab = new(() => new("MindBlow", Emitter(Fx.Dizzy(Color.Hex(0xFFE14A))))),
    };

    static ParticleEmitter Emitter(ParticleEffect effect) => new(effect) { SortingLayer = SortingLayers.Effects };

    /// <summary>A ring that runs out from a fallen boss over the whole view, and wipes away the bullets it outlived.</summary>
    static SceneObject Sweep()
    {
        const float Reach = 12, Radius = 0.78f, Seconds = 1.1f;
        return new("Sweep",
            new SpriteRenderer(Art.Bullets.Sweeper) { SortingLayer = SortingLayers.Effects, Blend = Blend.Additive },
            new CircleCollider { Radius = Radius },
            new ClearAllBullet { hitParticle = BulletPop },
            new Shockwave { scale = Reach / Radius, seconds = Seconds },
            new Play.Audio.PlayOnAwake { audioClip = Sounds.BulletSweep })
        { Layer = Layers.Gadget };
    }

    static SceneObject Wreckage()
    {
        Sprite[] shards = [Art.Effects.ShardA, Art.Effects.ShardB, Art.Effects.ShardC];
        var pieces = Enumerable.Range(0, WreckPieces).Select(piece =>
            new SceneObject("Piece", new SpriteRenderer(shards[piece % shards.Length]) { Color = Color.Clear }));
        return new("Wreckage",
            [new ExplosionFake { EaseType = Ease.OutExpo, autoKill = true, autoKillTime = 1 }, .. pieces]);
    }
}
