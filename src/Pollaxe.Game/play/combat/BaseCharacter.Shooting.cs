using Pollaxe.Bullets;
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Play.Combat;

/// <summary>How a combatant fires: one pooled bullet a shot, or every pattern of its sequencer.</summary>
public enum ShotType { ManualShot, TrelmShot }

public partial class BaseCharacter
{
    public ShotType myShotType = ShotType.TrelmShot;

    /// <summary>The manual bullets fired without a target.</summary>
    public int totalBulletCount;

    public Template<BaseBullet>? bulletPrefab;
    public TrelmShotCtrl? _trelmShotCrl;

    /// <summary>Where manual bullets start; the object itself unless set.</summary>
    public SceneObject shootPoint { get => field ??= SceneObject; set; }

    bool IsAbleToShoot => canShoot && currentHP >= 0;

    /// <summary>Fires without a sound. Only a manual bullet is aimed; patterns find their own way.</summary>
    public virtual void Shoot(SceneObject target)
    {
        if (!IsAbleToShoot || !SceneObject.ActiveInScene)
            return;
        if (myShotType == ShotType.ManualShot)
            DoShoot(target);
        else
            _trelmShotCrl?.ShotAll();
    }

    public void Shoot()
    {
        if (!IsAbleToShoot)
            return;
        if (Sound_shoot is not null)
            PlaySound(Sound_shoot);
        if (myShotType == ShotType.ManualShot)
            DoShoot();
        else
            _trelmShotCrl?.ShotAll();
    }

    /// <summary>One bullet, on the line from the combatant through its shoot point.</summary>
    public virtual void DoShoot()
    {
        if (bulletPrefab is null)
            return;
        totalBulletCount++;
        var muzzle = shootPoint.Position;
        SimplePool.Spawn(bulletPrefab, muzzle).Ini((muzzle - SceneObject.Position).Normalized, null);
    }

    public virtual void DoShoot(SceneObject target)
    {
        if (bulletPrefab is null)
            return;
        var muzzle = shootPoint.Position;
        SimplePool.Spawn(bulletPrefab, muzzle).Ini((target.Position - muzzle).Normalized, target);
    }
}
