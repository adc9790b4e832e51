namespace Pollaxe.Bullets.Guns;

/// <summary>The bosses' main gun. It aims anew for every bullet, and can fire one volley or one bullet alone.</summary>
public class CustomShootBullet : VolleyGun
{
    /// <summary>Fires the way that it faces, unless it aims at the ship.</summary>
    public bool useTransformDirection;

    /// <summary>The volley under way is the last.</summary>
    public bool isShootOnce;

    public void ShootOnce()
    {
        isShootOnce = true;
        Shoot();
    }

    public void ManualShoot(Vector2 spawnPos, Vector2 shootDirection) => ShootBullet(spawnPos, shootDirection);

    public virtual Vector3 SpawnPos() => SceneObject.Position;

    protected virtual void ShootBullet(Vector2 spawnPos, Vector2 shootDirection) =>
        SpawnBullet(spawnPos).Shoot(shootDirection.XYZ);

    protected virtual BaseBulletCustom SpawnBullet(Vector2 spawnPos) => TakeBullet(spawnPos.XYZ);

    protected override void FireBullet(int index, int bulletOnWave)
    {
        var from = SpawnPos();
        if (waveAiming)
            AimFrom(from);
        else if (useTransformDirection)
            startAngle = BearingOf(SceneObject.Up);
        ShootBullet(from.XY, CalculateDirection(index, bulletOnWave));
    }

    protected override void EndVolley()
    {
        if (isShootOnce)
            isShooting = isShootOnce = false;
    }
}
