using Pollaxe.Play.Combat;

namespace Pollaxe.Bullets.Special;

/// <summary>The health of a bullet that can be shot down. It burns, but cannot be stunned.</summary>
public abstract class BulletHealth(float durability) : Component, IFlammable
{
    public float durability = durability;
    public float currentDurability;

    public float totalTimeLava { get; set; }

    public SceneObject? lavaEffectObj { get; set; }

    public void TakeDamage(float damage, bool directDam = false)
    {
        currentDurability -= damage;
        if (currentDurability <= 0)
            Break();
    }

    public void TakeDamageDPS(float damage, float perSeconds, bool isTakeDamage) { }

    public void TakeDamageLava(float damage, float perSeconds, float timeEffect) =>
        this.Ignite(damage, perSeconds, timeEffect, isAlive: currentDurability > 0);

    public void TakeDamageMindBlow(float timeEffect) { }

    protected abstract void Break();

    protected override void Activated()
    {
        currentDurability = durability;
        // A burn that a return to the pool cut short never ended: its flames would come back lit on the next bullet
        // made of this one, and its time left would keep them lit after that bullet's own burn.
        this.Extinguish();
    }
}

public sealed class DestroyableBullet() : BulletHealth(durability: 3)
{
    public required BaseBullet baseBullet;

    protected override void Break() => baseBullet.OnDeath();
}

public sealed class DestroyableBulletCustom() : BulletHealth(durability: 20)
{
    public required BaseBulletCustom baseBullet;

    protected override void Break() => baseBullet.Despawn();
}
