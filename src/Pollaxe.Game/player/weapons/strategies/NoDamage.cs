namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>For a projectile that only carries others.</summary>
[CopiedWithHolder]
public sealed class NoDamage : IDamage
{
    public void Damage(SceneObject? collider, float damage) { }

    public void DamageOnPosition(Vector3 position, float damage) { }
}
