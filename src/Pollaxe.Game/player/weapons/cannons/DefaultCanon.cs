/*
 * Walks the whole lane list at each volley and sends every lane through FireLane, which subclasses
 * override to alter single bullets.
 */
using Pollaxe.Player.Weapons.Projectiles;

namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>Fires one bullet down each of its lanes.</summary>
public class DefaultCanon : PatternCannon<BulletProperties>
{
    protected override void FireVolley(SceneObject owner)
    {
        for (var i = 0; i < bulletProps.Count; i++)
            FireLane(bulletProps[i], owner.Position);
    }

    /// <summary>
    /// Offset (1, 0, 0) from (2, 3, 0) starts at (3, 3, 0).
    /// </summary>
    protected virtual BaseProjectileBehaviour FireLane(BulletProperties lane, Vector3 from) =>
        Fire(lane, from + lane.offsetPosition, lane.startAngle);
}
