namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>How a projectile hurts.</summary>
public interface IDamage
{
    /// <summary>It has touched something.</summary>
    void Damage(SceneObject? collider, float damage);

    /// <summary>Its time has run out here.</summary>
    void DamageOnPosition(Vector3 position, float damage);
}
