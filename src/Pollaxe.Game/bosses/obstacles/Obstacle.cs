/*
 * Holds what a boss's blocks share: durability, the state of a burn, the burst and the red flash.
 * A subclass decides in TakeDamage what a hit costs, when to flash and when to break, and calls
 * HurtEffect and Burst for the show. Bringing a block back, with its durability refilled, is also
 * left to the subclass.
 */
using Pollaxe.Play.Combat;

namespace Pollaxe.Bosses.Obstacles;

/// <summary>A block that soaks up the ship's fire for a boss. It flashes and burns, but cannot be stunned.</summary>
public abstract class Obstacle(float durability, float delayEffectHurt) : Component, IFlammable
{
    const float FlashTime = 0.2f;

    public float durability = durability;
    /// <summary>
    /// Zero until Started fills it, and a block at zero or below counts as not alive for a burn.
    /// </summary>
    public float currentDurability;

    /// <summary>The least time between two flashes.</summary>
    public float delayEffectHurt = delayEffectHurt;

    public required Template prefabPtcDestroy;

    Tween? hurtTweener;

    public float totalTimeLava { get; set; }

    public SceneObject? lavaEffectObj { get; set; }

    public abstract void TakeDamage(float dame, bool directDam = false);

    public void TakeDamageDPS(float dame, float perSeconds, bool isTakeDamage) { }

    public void TakeDamageLava(float dame, float perSeconds, float timeEffect) =>
        this.Ignite(dame, perSeconds, timeEffect, isAlive: currentDurability > 0);

    public void TakeDamageMindBlow(float timeEffect) { }

    protected override void Started() => currentDurability = durability;

    protected void Burst() => SimplePool.Spawn(prefabPtcDestroy, SceneObject.Position);

    protected void HurtEffect()
    {
        var look = SceneObject.Require<ITinted>();
        // A flash still running is completed first, so that two tints never pull at the colour
        // together.
        hurtTweener?.Kill(complete: true);
        hurtTweener = look.Tint(Color.Red, FlashTime).Then(() => look.Color = Color.White);
    }
}
