using Pollaxe.Player.Weapons.Projectiles;
using Pollaxe.Player.Weapons.Strategies;

namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>Fires volleys at a steady cadence, and knows how its shots are to fly and to hurt.</summary>
[CopiedWithHolder]
public abstract class VolleyWeapon : IWeapon
{
    /// <summary>The seconds between volleys, before <see cref="Context.firerate"/>.</summary>
    public float fireDelay;

    /// <summary>For the kinds that do not take a share of the ship's damage.</summary>
    public float damage;

    /// <inheritdoc cref="BaseProjectileBehaviour.lifeTime"/>
    public float lifeTime = -1;

    public float totalTime = -1;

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

    public abstract SceneObject[]? PreloadObject();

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
}
