using Pollaxe.Play.Combat;

namespace Pollaxe.Bullets.Special;

/// <summary>One block of a wall. It can be shot away, and now and then a hit knocks a chip off it.</summary>
public sealed class TetrisBulletDrop : BaseBulletCustom, IFlammable
{
    const int HitsToAChip = 30, LuckyDraw = 3;
    const float Floor = -8, FallTime = 3;

    public required Template bullet;

    /// <summary>Given once: the block does not heal in the pool.</summary>
    public float health;

    public float currentHP;

    /// <summary>The last draw of <see cref="Shoot"/>.</summary>
    public int randomShoot;

    public float totalTimeLava { get; set; }

    public SceneObject? lavaEffectObj { get; set; }

    public void TakeDamage(float damage, bool directDam = false)
    {
        currentHP -= damage;
        if (currentHP <= 0)
            SceneObject.Active = false;
        Shoot();
    }

    public void TakeDamageDPS(float damage, float perSeconds, bool isTakeDamage) { }

    public void TakeDamageLava(float damage, float perSeconds, float timeEffect) =>
        this.Ignite(damage, perSeconds, timeEffect, isAlive: currentHP > 0);

    public void TakeDamageMindBlow(float timeEffect) { }

    /// <summary>Drops a chip, about one time in thirty.</summary>
    public void Shoot()
    {
        randomShoot = Rand.Range(0, HitsToAChip);
        if (randomShoot != LuckyDraw)
            return;
        var chip = SimplePool.Spawn(bullet, SceneObject.Position, Quaternion.Identity);
        chip.LocalPosition = SceneObject.Position;
        chip.MoveY(Floor, FallTime);
    }

    protected override void Created() => currentHP = health;

    protected override void Activated()
    {
        base.Activated();
        // As for a bullet's health: a burn cut short in its last life would leave its flames lit in this one.
        this.Extinguish();
    }
}
