using Pollaxe.Bullets;

namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>Sets its gadget down at its anchor, and takes it back when it is stopped.</summary>
public abstract class BaseFollowerWeapon : BaseGadgetWeapon
{
    protected BaseGadgetBehaviour? follower;

    public override SceneObject[]? PreloadObject() => SimplePool.TopUp(gadgetPrefab, 1);

    public override void InitWeapon(SceneObject ship)
    {
        follower = BulletContainer.Spawn(gadgetPrefab, ship.Position, Quaternion.Identity)
            .Require<BaseGadgetBehaviour>();
        follower.lifeTime = lifeTime >= 0 ? lifeTime + UpgradedValue : lifeTime;
        (follower.Damage, follower.target, follower.Weapon) = (damage, ship, this);
        follower.SetDamageType(damageType);
    }

    public override void StopShoot()
    {
        // A gadget that has ended by itself may be another weapon's by now.
        if (follower.Exists() && follower.Weapon == this)
            SimplePool.Despawn(follower.SceneObject);
    }
}
