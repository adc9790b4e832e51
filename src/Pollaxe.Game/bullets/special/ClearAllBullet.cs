/*
 * Acts on contact alone: an object on the enemy bullet layer leaves a hit effect where it was and
 * goes to the pool.
 */
using Pollaxe.Play.Effects;

namespace Pollaxe.Bullets.Special;

/// <summary>Sweeps away every enemy bullet that it touches.</summary>
public sealed class ClearAllBullet : Component
{
    public required Template hitParticle;

    protected override void ContactEntered(Collider other)
    {
        if (other.SceneObject.Layer != Layers.EnemyBullet)
            return;
        EffectContainer.Spawn(hitParticle, other.SceneObject.Position);
        SimplePool.Despawn(other.SceneObject);
    }
}
