using Pollaxe.Play.Audio;

namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>Carries any gadget. A ship that is its anchor cannot be hurt until the weapon is stopped.</summary>
public sealed class RamShield : BaseFollowerWeapon
{
    MainCharacterController? _mainShip;

    public override void InitWeapon(SceneObject ship)
    {
        base.InitWeapon(ship);
        _mainShip = ship.Get<MainCharacterController>();
        Protect(true);
        MusicManager.PlayEffect(gadgetSound);
    }

    public override bool Shoot(SceneObject owner) => true;

    public override void StopShoot()
    {
        base.StopShoot();
        Protect(false);
    }

    void Protect(bool isProtected)
    {
        if (_mainShip.Exists())
            (_mainShip.canTakeDamage, _mainShip.canShoot) = (!isProtected, true);
    }
}
