using Pollaxe.Player.Weapons.Strategies;

namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>Puts one long-lived thing into play instead of firing. It takes no share of the ship's damage.</summary>
[CopiedWithHolder]
public abstract class BaseGadgetWeapon : IWeapon
{
    public required Template<BaseGadgetBehaviour> gadgetPrefab;
    public float totalTime = 10;

    /// <summary>The seconds until the gadget ends by itself; negative for never.</summary>
    public float lifeTime = -1;

    public float damage;
    public required IDamage damageType;
    public AudioClip? gadgetSound;

    /// <summary>Seconds added to a life time that is not negative.</summary>
    public float UpgradedValue;

    public string WeaponId => $"GADGET_ID_{GetType().Name}";

    public IWeapon Clone => (IWeapon)MemberwiseClone();

    public virtual float TotalTime => totalTime;

    public virtual SceneObject[]? PreloadObject() => null;

    public virtual void InitWeapon(SceneObject ship) { }

    public abstract bool Shoot(SceneObject owner);

    public virtual void StopShoot() { }

    public int GetNumLanesBullet() => 0;
}
