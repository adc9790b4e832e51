using Pollaxe.Play.Combat;

namespace Pollaxe.Bullets;

/// <summary>What happens when an enemy's bullet touches something.</summary>
public static class BulletHit
{
    /// <summary>Deals the damage, and tells whether the bullet is spent. A shield stops it unhurt.</summary>
    public static bool Lands(Collider other, LayerMask targets, float damage)
    {
        if (!targets.Contains(other))
            return false;
        return IsShield(other) || Hurts(other, damage);
    }

    public static bool IsShield(Collider other) => other.SceneObject.Tag == ValueManager.TagManager.TAG_SHIELD;

    /// <summary>Deals the damage if the collider's own object can be hurt, and tells whether it could.</summary>
    public static bool Hurts(Collider other, float damage)
    {
        var health = other.SceneObject.Get<IHeath>();
        health?.TakeDamage(damage);
        return health is not null;
    }
}
