using Pollaxe.Player.Weapons.Projectiles;

namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>A cannon whose pattern is a list of records, each of which counts as a lane.</summary>
public abstract class PatternCannon<TRecord> : BaseProjectileWeapon where TRecord : BulletSkin
{
    public required IReadOnlyList<TRecord> bulletProps;

    /// <summary>When unset, the projectile's template decides.</summary>
    public Sprite? defaultBulletSprite;

    public Template? defaultKillEffect;

    int index;

    protected override int PoolStock => 60;

    protected override int GetNumLaneBullet() => bulletProps.Count;

    protected BaseProjectileBehaviour Fire(TRecord record, Vector3 position, float angle)
    {
        var bullet = SpawnProjectile(position, angle);
        bullet.sprite = record.bulletSprite ?? defaultBulletSprite;
        bullet.SetKillEffect(record.killEffect ?? defaultKillEffect);
        return bullet;
    }

    /// <summary>For the cannons that fire one record to a volley, round and round.</summary>
    protected TRecord NextInCycle()
    {
        var record = bulletProps[index];
        index = (index + 1) % bulletProps.Count;
        return record;
    }
}
