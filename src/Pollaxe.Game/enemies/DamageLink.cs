using Pollaxe.Play.Combat;

namespace Pollaxe.Enemies;

/// <summary>Passes the hits on an extra collider to its enemy. Burns and stuns do not travel.</summary>
public sealed class DamageLink : Component, IHeath
{
    public BaseEnemy? baseE;

    public void TakeDamage(float damage, bool directDam = false) => baseE.OrNull()?.TakeDamage(damage, directDam);

    public void TakeDamageDPS(float damage, float perSeconds, bool isTakeDamage) { }

    public void TakeDamageLava(float damage, float perSeconds, float timeEffect) { }

    public void TakeDamageMindBlow(float timeEffect) { }
}
