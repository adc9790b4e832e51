/*
 * Builds the pooled scene object of a vodeded, and the registry object with its two holders.
 * Template wraps Build, which makes the rig, flash, charge, health bar and gun first, hands them
 * to a NormalEnemy, and then puts the same instances under one SceneObject with the enemy, its
 * collider and its Mannerisms. That sharing ties the parts together: Mannerisms tints the very rig
 * and glow that the enemy's view shows.
 */
using Pollaxe.Content.Audio;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Enemies;

namespace Pollaxe.Content.Vodededs;

/// <summary>The one pooled enemy that plays every kind of vodeded, and the registry that holds it.</summary>
public static class Vodeded
{
    const float HitRadius = 0.3f, FlashSize = 0.9f;

    static readonly Color Threat = Color.Hex(0xFF4AA8);

    /// <summary>
    /// Static fields are set in the order they are written, so Threat has to stand above this one,
    /// which reads it.
    /// </summary>
    static readonly Template GrandDeath =
        CombatEffects.Pooled("GrandDeath", Fx.LargeExplosion(Fx.Fire, Threat) with { Size = 1.7f });

    public static Template<BaseEnemy> Template { get; } = new(Build);

    public static EnemiesContain Registry()
    {
        var registry = new EnemiesContain { EnemyActive = new("EnemyActive"), EnemyDisactive = new("EnemyDisactive") };
        // The object takes the same two holders that the registry's fields point to; only the
        // registry is returned, as the way to reach them.
        _ = new SceneObject("Enemies", registry, Mixing.EffectSource(), registry.EnemyActive, registry.EnemyDisactive);
        return registry;
    }

    static SceneObject Build()
    {
        // Until a record dresses it, it is of the first kind.
        var rig = new Rig(Kinds.Records[0]._skeData, VodededBody.Idle) { SortingLayer = SortingLayers.Enemies };
        // Scaled below by FlashSize over the sprite's width, so the glow spans 0.9 units whatever
        // its picture's size: one 1.8 wide would be scaled by 0.5.
        var flash = Overlay(Art.Effects.Glow, order: 1);
        flash.Blend = Blend.Additive;
        var charge = new ParticleEmitter(Fx.ChargeUp(Threat)) { SortingLayer = SortingLayers.Effects, Size = 1 };
        var bar = new HealthBar();
        // The record sets the speed.
        var gun = Guns.Volley(Guns.Aimed().Firing(Art.Bullets.Orb[Palettes.Bullet.Magenta], speed: 0));
        var enemy = new NormalEnemy
        {
            data_ske = rig,
            ViewObject = new("View", new SceneObject("Rig", rig),
                new SceneObject("Flash", flash) { LocalScale = new(FlashSize / Art.Effects.Glow.Size.X) }),
            readyShootEffect = new("Charge", charge) { Active = false },
            hpBar = bar.Frame,
            hpBarValue = bar.Fill,
            DeadEffect = GrandDeath,
            _trelmShotCrl = gun,
        };
        return new("Vodeded", enemy, new CircleCollider { Radius = HitRadius }, new Mannerisms(enemy, rig, flash),
            enemy.ViewObject, enemy.readyShootEffect, bar.SceneObject, gun)
        {
            Layer = Layers.Enemy,
            Tag = ValueManager.TagManager.TAG_ENEMY,
        };
    }

    /// <summary>A picture among the enemies.</summary>
    public static SpriteRenderer Overlay(Sprite sprite, int order) =>
        new(sprite) { SortingLayer = SortingLayers.Enemies, Order = order };
}
