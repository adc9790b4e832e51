using Pollaxe.Bullets;
using Pollaxe.Player.Weapons.Projectiles;
using Pollaxe.Player.Weapons.Strategies;

namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>Fires volleys at a steady cadence, and tells each projectile how to fly and to hurt.</summary>
public abstract class BaseProjectileWeapon : IWeapon
{
    public required Template<BaseProjectileBehaviour> projectilePrefab;

    /// <summary>The seconds between volleys, before <see cref="Context.firerate"/>.</summary>
    public float fireDelay;

    /// <summary>For the kinds that do not take a share of the ship's damage.</summary>
    public float damage;

    /// <inheritdoc cref="BaseProjectileBehaviour.lifeTime"/>
    public float lifeTime = -1;

    public float totalTime = -1;

    /// <summary>Scales the projectile's collider, not its picture.</summary>
    public float bulletSize = 1;

    public IMovement? movement;
    public IDamage damageType = new OneTimeDamage();
    public IAction? actionType;
    public AudioClip? shotsound;
    public float UpgradedValue;

    /// <summary>The game time of the last volley.</summary>
    protected float timeSinceLastShoot;

    public string WeaponId => $"PROJECTILE_WEAPON_ID_{GetType().Name}";

    public IWeapon Clone => (IWeapon)MemberwiseClone();

    public virtual float TotalTime => totalTime;

    /// <summary>How many projectiles should be waiting in the pool when play begins.</summary>
    protected virtual int PoolStock => 0;

    public virtual SceneObject[]? PreloadObject() =>
        SimplePool.GetStackCount(projectilePrefab) < PoolStock ? SimplePool.Preload(projectilePrefab, PoolStock) : null;

    public virtual void InitWeapon(SceneObject ship) => timeSinceLastShoot = Time.Now;

    public virtual bool Shoot(SceneObject owner)
    {
        if (Time.Now <= timeSinceLastShoot + fireDelay * Context.firerate)
            return false;
        FireVolley(owner);
        GameController.instance?.musicController.PlaySingleOnShotSource(shotsound);
        timeSinceLastShoot = Time.Now;
        return true;
    }

    public virtual void StopShoot() { }

    public int GetNumLanesBullet() => GetNumLaneBullet();

    protected virtual int GetNumLaneBullet() => 1;

    protected abstract void FireVolley(SceneObject owner);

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
