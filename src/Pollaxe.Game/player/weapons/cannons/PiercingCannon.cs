using Pollaxe.Player.Weapons.Projectiles;

namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>A cannon whose bullets fly on through what they hit. It counts as one lane, however many it has.</summary>
public sealed class PiercingCannon : DefaultCanon
{
    protected override int PoolStock => 0;

    protected override int GetNumLaneBullet() => 1;

    protected override BaseProjectileBehaviour FireLane(BulletProperties lane, Vector3 from)
    {
        var bullet = base.FireLane(lane, from);
        (bullet.isPiercing, bullet.sprite) = (true, null);
        return bullet;
    }
}
