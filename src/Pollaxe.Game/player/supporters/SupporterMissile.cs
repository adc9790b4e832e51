using Pollaxe.Player.Weapons.Cannons;

namespace Pollaxe.Player.Supporters;

/// <summary>Fires its one salvo as soon as it is started, and no more until it is started again.</summary>
public sealed class SupporterMissile : DefaultMissile
{
    bool _isShoot;

    public override void InitWeapon(SceneObject ship)
    {
        base.InitWeapon(ship);
        _ship = ship.Get<Supporter>() ?? ship.Get<Component>();
        _isShoot = false;
    }

    public override bool Shoot(SceneObject owner)
    {
        if (_isShoot) return false;

        FireVolley(owner);
        GameController.instance?.musicController.PlaySingleOnShotSource(shotsound);
        return _isShoot = true;
    }
}
