namespace Pollaxe.Bullets.Guns;

/// <summary>A boss's gun of any kind, which an attack starts and stops.</summary>
public abstract class BossCustomShoot : Component
{
    /// <summary>Told of each bullet or wave. Beams never tell it.</summary>
    public Action? OnGunShoot { get; set; }

    public bool isShooting { get; set; }

    public virtual void Shoot() { }

    public virtual void StopShoot() { }

    public virtual void StopShootImmediately() { }
}
