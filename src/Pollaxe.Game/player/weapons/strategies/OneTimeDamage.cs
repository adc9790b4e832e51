/*
 * Passes the damage to the touched object's IHeath; a null object, one without IHeath, or a
 * timeout hurts nothing.
 */
using Pollaxe.Play.Combat;

namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>Hurts what was touched, and nothing else.</summary>
[CopiedWithHolder]
public sealed class OneTimeDamage : IDamage
{
    public void Damage(SceneObject? collider, float damage) => collider.OrNull()?.Get<IHeath>()?.TakeDamage(damage);

    public void DamageOnPosition(Vector3 position, float damage) { }
}
