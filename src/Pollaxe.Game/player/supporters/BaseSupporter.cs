using Pollaxe.Player.Weapons;

namespace Pollaxe.Player.Supporters;

/// <summary>A supporter that runs a weapon for as long as that weapon asks.</summary>
public class BaseSupporter : Supporter
{
    /// <summary>What the weapon is bound to: the supporter, or its target.</summary>
    public enum EffectPoint { Self, Ship }

    public EffectPoint anchorObject;
    public IWeapon? supWeapon;

    public override void Shoot()
    {
        CanShoot = true;
        if (supWeapon is null) return;

        supWeapon.InitWeapon(anchorObject == EffectPoint.Ship ? target! : SceneObject);
        StartRoutine(After(supWeapon.TotalTime, StopWeapon));
    }

    public override void StopWeapon()
    {
        supWeapon?.StopShoot();
        CanShoot = false;
    }

    protected static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    protected virtual void Fired() { }

    protected override void Frame()
    {
        if (CanShoot && supWeapon?.Shoot(SceneObject) == true)
            Fired();
    }
}
