using Pollaxe.Bullets.Guns;
using Pollaxe.Play.Combat;

namespace Pollaxe.Bosses.Seasonal.MidAutumn;

/// <summary>A lantern of an <see cref="AutunmStarGroup"/>. Now and then it flares up, and then fires.</summary>
public sealed class StarHealth : Component, IHeath
{
    const float Period = 2, FlareTime = 2, FiringTime = 0.5f;
    const int OneShotIn = 4, FlaringDraw = 2, MostTicks = 1000;

    public float Health;
    public required Template fxExplosion;
    public required Rig _animation;
    public required string idle, attack;
    public CustomShootBullet? shootBullet;

    /// <summary>The hit points left.</summary>
    public float timesTrigger { get; private set; }

    /// <summary>The last flare begun.</summary>
    Routine? flare;

    AutunmStarGroup? autunm => field ??= SceneObject.GetInParents<AutunmStarGroup>();

    public void Shoot()
    {
        autunm?.autumnFesival.LockRandomBullet = true;
        if (shootBullet is not null)
            StartRoutine(ShootAtRandom(shootBullet));
    }

    public void TakeDamage(float damage, bool directDam = false)
    {
        if ((timesTrigger -= damage) > 0)
            return;
        SimplePool.Spawn(fxExplosion, SceneObject.Position);
        SceneObject.Active = false;
    }

    public void TakeDamageDPS(float damage, float perSeconds, bool isTakeDamage) { }

    public void TakeDamageLava(float damage, float perSeconds, float timeEffect) { }

    public void TakeDamageMindBlow(float timeEffect) { }

    protected override void Activated() => timesTrigger = Health;

    protected override void Deactivated()
    {
        // Shot down as it fires, its gun would be left firing with no routine to stop it, and a gun that is firing
        // ignores the next call to fire: the lantern would never fire again.
        CeaseFire();
        if (autunm?.CheckAllLanternDeactive() is true)
            autunm.SetDefault();
    }

    IEnumerator ShootAtRandom(CustomShootBullet gun)
    {
        for (var count = 0; count < MostTicks; count++)
        {
            if (Rand.Range(0, OneShotIn) == FlaringDraw)
                flare = StartRoutine(FlareAndFire(gun));
            yield return Yielders.Get(Period);
        }
    }

    IEnumerator FlareAndFire(CustomShootBullet gun)
    {
        _animation.Tracks.Set(0, attack, loop: true);
        yield return Yielders.Get(FlareTime);
        gun.Shoot();
        yield return Yielders.Get(FiringTime);
        CeaseFire();

        // A flare begun as this one fired is called off with it: its glow has just been put out.
        flare?.Stop();
    }

    void CeaseFire()
    {
        _animation.Tracks.Set(0, idle, loop: true);
        shootBullet?.StopShoot();
    }
}
