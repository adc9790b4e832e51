using Pollaxe.Bullets;
using Pollaxe.Player.Weapons.Projectiles;

namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>Fires volleys of projectiles, each with a lane's share of the ship's damage.</summary>
public abstract class BaseProjectileWeapon : VolleyWeapon
{
    public required Template<BaseProjectileBehaviour> projectilePrefab;

    /// <summary>Scales the projectile's collider, not its picture.</summary>
    public float bulletSize = 1;

    /// <summary>How many projectiles should be waiting in the pool when play begins.</summary>
    protected virtual int PoolStock => 0;

    public override SceneObject[]? PreloadObject() => SimplePool.TopUp(projectilePrefab, PoolStock);

    /// <summary>Sends off one projectile, so many degrees left of straight up. The caller dresses it.</summary>
    protected virtual BaseProjectileBehaviour SpawnProjectile(Vector3 position, float angle)
    {
        var projectile = BulletContainer.Spawn(projectilePrefab, position, Quaternion.AboutZ(angle))
            .Require<BaseProjectileBehaviour>();
        projectile.SetStrategies(movement, damageType, actionType);
        projectile.SetBoxSize(bulletSize);
        (projectile.lifeTime, projectile.isPiercing) = (lifeTime, false);

        // In the hangar there is no roster, and nothing to hurt.
        if (PlayerContainer.Instance is { } roster)
            projectile.Damage = roster.DamagePerLane;
        return projectile;
    }
}
