using Pollaxe.Bullets;
using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Attacks;

/// <summary>A runner of shot patterns, with the timing to give it.</summary>
public class BossAttackConfig
{
    /// <summary>Null for the runner's own.</summary>
    public BossShotConfig? config;

    public required BossShotController bossShot;
}

/// <summary>A runner with a flash at its muzzle.</summary>
[CopiedWithHolder]
public class TrelmAttackConfigA : BossAttackConfig
{
    public ParticleEmitter? efxShooting;
    public bool playEfxPerShoot = true;

    public virtual void OnGunShot()
    {
        if (playEfxPerShoot)
            efxShooting?.Replay();
    }

    public void Fire()
    {
        efxShooting?.Play();
        bossShot.SetConfig(config);
        bossShot._baseShot?.onShotBullet = OnGunShot;
        bossShot.StartShot();
    }

    public void Stop()
    {
        efxShooting?.Stop();
        bossShot._baseShot?.onShotBullet = null;
        bossShot.StopShotRoutine();
    }
}

/// <summary>A runner whose every shot also restarts a tween, such as a recoil.</summary>
public class TrelmAttackConfigB : TrelmAttackConfigA
{
    public TweenPlayer? anim;
    public bool playAnimPerShoot = true;

    public override void OnGunShot()
    {
        base.OnGunShot();
        if (playAnimPerShoot)
            anim?.Restart();
    }
}

/// <summary>A runner, a gun or both, with one flash.</summary>
[CopiedWithHolder]
public class BossAttackConfigTypeA
{
    public BossShotConfig? config;
    public BossShotController? bossShot;
    public BossCustomShoot? customShoot;
    public ParticleEmitter? efxShooting;

    public void OnShotBullet() => efxShooting?.Replay();

    /// <summary>Starts the gun or, without one, the runner's volleys, at once.</summary>
    /// <param name="afterShot">Told of each bullet of the runner's main shot.</param>
    public void Fire(IPausableBoss boss, Sprite? bulletSprite = null, Action? afterShot = null)
    {
        efxShooting?.Play();
        customShoot?.Shoot();
        if (customShoot is not null || bossShot is null)
            return;
        bossShot._baseShot?.onShotBullet = OnShotBullet + afterShot;
        if (bulletSprite is not null)
            bossShot.setSprite(bulletSprite);
        bossShot.SetConfig(config);
        bossShot.bossController = boss;
        bossShot.StartShotRoutine();
    }

    /// <summary>Stops the gun or, without one, the runner: whichever <see cref="Fire"/> started.</summary>
    public void Stop()
    {
        efxShooting?.Stop();
        if (customShoot is not null)
            customShoot.StopShoot();
        else
            bossShot?.StopShotRoutine();
    }
}

/// <summary>A gun with a flash at its muzzle.</summary>
[CopiedWithHolder]
public class CustomAttackConfig
{
    public required BossCustomShoot customShoot;
    public ParticleEmitter? efxShooting;
}

/// <summary>A gun whose flash can play anew at every shot.</summary>
[CopiedWithHolder]
public class CustomAttackConfigA : CustomAttackConfig
{
    public bool playEfxPerShoot = true;

    public virtual void OnGunShot()
    {
        if (playEfxPerShoot)
            efxShooting?.Replay();
    }

    public void Fire()
    {
        efxShooting?.Play();
        customShoot.OnGunShoot = OnGunShot;
        customShoot.Shoot();
    }

    public void Stop()
    {
        efxShooting?.Stop();
        customShoot.OnGunShoot = null;
        customShoot.StopShoot();
    }
}

/// <summary>A gun that charges for some seconds before it joins the attack.</summary>
[CopiedWithHolder]
public class CustomAttackConfigB : CustomAttackConfigA
{
    public ParticleEmitter? efxPrepShooting;
    public float delayAttack;
}
