using Pollaxe.Player.Weapons.Projectiles;

namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>A cannon whose every bullet starts a little to one side or the other.</summary>
public sealed class GatlingCannon : DefaultCanon
{
    /// <summary>The farthest that a bullet strays.</summary>
    public float offsetXPos;

    protected override int PoolStock => 5;

    protected override BaseProjectileBehaviour FireLane(BulletProperties lane, Vector3 from) =>
        base.FireLane(lane, from + Vector3.Right * Rand.Range(-offsetXPos, offsetXPos));
}
