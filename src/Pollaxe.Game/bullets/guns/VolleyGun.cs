using Pollaxe.Player;

namespace Pollaxe.Bullets.Guns;

/// <summary>Fires volley after volley, in waves of pooled bullets. Angles run clockwise from straight up.</summary>
public abstract class VolleyGun : BossCustomShoot
{
    /// <summary>Unset only on a gun that attacks by other means.</summary>
    public Template<BaseBulletCustom>? bulletPrefab;

    /// <summary>The pause after a whole volley.</summary>
    public float delayPerShoot;

    /// <summary>The bullets of a volley, shared out over its waves.</summary>
    public int bulletNumber = 15;

    /// <summary>The pause after each bullet. Without one, a wave leaves in one frame.</summary>
    public float bulletDelay;

    public int waveNumber = 3;
    public float waveDelay = 0.2f;

    /// <summary>Scatters the bullets over the width, rather than spreading them evenly.</summary>
    public bool chaosAngle;

    public float wideAngle;
    public bool waveAiming;

    /// <summary>The middle of the spread. Aiming overwrites it.</summary>
    public float startAngle = 180;

    public SceneObject? tartget;

    Routine? volleys;
    float pauseLeft;

    protected virtual bool PausesAfterLastWave => false;

    /// <summary>The unit vector at a clockwise angle from straight up.</summary>
    public static Vector2 Bearing(float degrees) => Vector2.FromAngle(90 - degrees);

    public static float BearingOf(Vector3 direction) => Vector2.Up.Angle360Deg(direction.Normalized.XY);

    public override void Shoot()
    {
        if (isShooting)
            return;
        // The last routine may not have noticed yet that it was stopped, and would fire beside the new one.
        volleys?.Stop();
        isShooting = true;
        volleys = StartRoutine(FireVolleys());
    }

    public override void StopShoot() => isShooting = false;

    /// <summary>Even indices step to one side of the middle, odd ones to the other.</summary>
    public virtual Vector2 CalculateDirection(int bulletIndexOnWave, int totalBulletOnWave)
    {
        if (chaosAngle)
            return Bearing(startAngle + Rand.Range(-wideAngle / 2, wideAngle / 2));
        var step = wideAngle / totalBulletOnWave;
        var middle = int.IsOddInteger(totalBulletOnWave) ? startAngle : startAngle + step / 2;
        var steps = int.IsEvenInteger(bulletIndexOnWave) ? bulletIndexOnWave / 2 : -((bulletIndexOnWave + 1) / 2);
        return Bearing(middle + step * steps);
    }

    protected override void Started() => tartget = PlayerContainer.Instance?.SceneObject;

    protected virtual void OnShoot() => OnGunShoot?.Invoke();

    protected virtual void BeginWave() { }

    protected abstract void FireBullet(int index, int bulletOnWave);

    protected virtual void EndVolley() { }

    protected void AimFrom(Vector3 point) => startAngle = BearingOf(tartget!.Position - point);

    /// <summary>The bullet stays out of the container, so that it flies on when the others are cleared.</summary>
    protected BaseBulletCustom TakeBullet(Vector3 at)
    {
        var template = bulletPrefab ?? throw new InvalidOperationException("No bullet is set.");
        return SimplePool.Spawn(template, at, Quaternion.Identity);
    }

    protected virtual IEnumerator FireVolleys()
    {
        while (isShooting)
        {
            var (wavesLeft, bulletsLeft) = (Math.Max(1, waveNumber), bulletNumber);
            while (isShooting && wavesLeft > 0 && bulletsLeft > 0)
            {
                var bulletOnWave = Math.Max(1, bulletsLeft / wavesLeft--);
                bulletsLeft -= bulletOnWave;
                BeginWave();
                for (var index = bulletOnWave - 1; isShooting && index >= 0; index--)
                {
                    FireBullet(index, bulletOnWave);
                    if (bulletDelay > 0)
                        OnShoot();
                    for (pauseLeft = bulletDelay; IsPausing();)
                        yield return Wait.Frame;
                }
                if (bulletDelay <= 0)
                    OnShoot();
                if (PausesAfterLastWave || (wavesLeft > 0 && bulletsLeft > 0))
                    for (pauseLeft = waveDelay; IsPausing();)
                        yield return Wait.Frame;
            }
            EndVolley();
            for (pauseLeft = delayPerShoot; IsPausing();)
                yield return Wait.Frame;
            // A frame of game time: a gun without any pause would otherwise go on firing in a paused game.
            do
                yield return Wait.Frame;
            while (Time.Delta == 0);
        }
    }

    bool IsPausing()
    {
        if (!isShooting || pauseLeft <= 0)
            return false;
        pauseLeft -= Time.Delta;
        return true;
    }
}
