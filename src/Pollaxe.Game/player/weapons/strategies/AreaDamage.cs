using Pollaxe.Play.Combat;
using static Pollaxe.Core.Utilities.ValueManager.TagManager;

namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>Hurts everything within a circle, once for each of its colliders there.</summary>
[CopiedWithHolder]
public class AreaDamage : IDamage, IResize
{
    const float BossReach = 10;

    public required float radius;
    public required LayerMask maskLayer;

    readonly List<Collider> _colliders = [];
    float _modifySize = 1;

    public void Damage(SceneObject? collider, float damage)
    {
        if (collider is { Tag: TAG_ENEMYBOSS })
            DamageOnPositionBoss(collider.Position, damage);
        else if (collider is not null)
            DamageOnPosition(collider.Position, damage);
    }

    /// <summary>Lands even on those who are being protected.</summary>
    public void DamageOnPosition(Vector3 position, float damage) => Blast(position, radius, damage, direct: true);

    /// <summary>Reaches much farther, but respects protection.</summary>
    public void DamageOnPositionBoss(Vector3 position, float damage) =>
        Blast(position, radius * BossReach, damage, direct: false);

    public virtual void Resize(float size) => _modifySize = size;

    void Blast(Vector3 position, float reach, float damage, bool direct)
    {
        foreach (var caught in Casts.OverlapAll(position.XY, reach * _modifySize, maskLayer, _colliders))
        {
            // One that has died of the hit on its first collider must not die, and score, again.
            if (caught.SceneObject.ActiveInScene)
                caught.SceneObject.Get<IHeath>()?.TakeDamage(damage, direct);
        }
    }
}
