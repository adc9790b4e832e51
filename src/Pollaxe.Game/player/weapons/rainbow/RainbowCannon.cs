using Pollaxe.Bullets;
using Pollaxe.Player.Weapons.Cannons;

namespace Pollaxe.Player.Weapons.Rainbow;

/// <summary>Fires one arc in each volley. It counts as a lane, but deals its own damage and not the ship's.</summary>
public sealed class RainbowCannon : VolleyWeapon
{
    const int ArcStock = 6;

    /// <summary>The share of its life in which an arc plays out its curves.</summary>
    const float AnimatedShare = 0.9f;

    public required Template<RainbowBehaviour> rainbowPrefab;

    /// <summary>The scale of a full-grown arc.</summary>
    public float maxSize = 1;

    public override SceneObject[]? PreloadObject() => SimplePool.TopUp(rainbowPrefab, ArcStock);

    protected override void FireVolley(SceneObject owner)
    {
        var arc = BulletContainer.Spawn(rainbowPrefab, owner.Position, Quaternion.Identity).Require<RainbowBehaviour>();
        arc.SetMovement(movement);
        arc.SetDamageType(damageType);
        arc.SetActionType(actionType);
        (arc.Damage, arc.MaxSize, arc.lifeTime, arc.animTime) = (damage, maxSize, lifeTime, lifeTime * AnimatedShare);
    }
}
