namespace Pollaxe.Bullets.Guns;

/// <summary>A volley gun that aims once for each wave, and pauses after the last wave too.</summary>
public abstract class WaveAimedGun : VolleyGun
{
    protected override bool PausesAfterLastWave => true;

    protected virtual void ShootBullet(Vector2 shootDirection) => SpawnBullet().Shoot(shootDirection.XYZ);

    protected virtual BaseBulletCustom SpawnBullet() => TakeBullet(SceneObject.Position);

    protected override void BeginWave()
    {
        if (waveAiming)
            AimFrom(SceneObject.Position);
    }

    protected override void FireBullet(int index, int bulletOnWave) =>
        ShootBullet(CalculateDirection(index, bulletOnWave));
}

/// <summary>Waits before its first volley.</summary>
public sealed class CustomShootBulletA : WaveAimedGun
{
    public float timeToStartShoot;

    protected override IEnumerator FireVolleys()
    {
        yield return Yielders.Get(timeToStartShoot);
        yield return base.FireVolleys();
    }
}

/// <summary>Draws the pause between its volleys anew at each start, so that launchers fall out of step.</summary>
public sealed class RocketRandomCustomShoot : WaveAimedGun
{
    public float minRate, maxRate;

    /// <summary>Also on a gun that is firing, which then goes on at the new pace.</summary>
    public override void Shoot()
    {
        delayPerShoot = Rand.Range(minRate, maxRate);
        base.Shoot();
    }
}
