/*
 * Deals damage by contact, with no weapon of its own. Both entering and staying contacts pass
 * through HitCheck, which filters by layer and tag, to DealDamage, where a single timer spaces out
 * the hits across all enemies touched.
 */
using Pollaxe.Player.Weapons.Strategies;

namespace Pollaxe.Player.Supporters;

/// <summary>Grinds down the enemies that it touches, one at a time. Being triggered only changes its look.</summary>
public class BomberSupporter : Supporter
{
    public const string ACTIVE_ANIMKEY = "IsActive";

    const float Tick = 0.1f;

    public required Animator animator;
    public LayerMask layermask;
    public Template? killEffect;
    public IDamage _damageType = new OneTimeDamage();

    float _timeSinceLastShoot;

    /// <summary>In a second.</summary>
    public float Damage { get; set; }

    public override void Shoot() => animator.SetBool(ACTIVE_ANIMKEY, CanShoot = true);

    public override void StopWeapon() => animator.SetBool(ACTIVE_ANIMKEY, CanShoot = false);

    protected virtual void CheckTrigger(Collider other) { }

    protected virtual void EnterTrigger(Collider other)
    {
        // Spawned on entry for any object in the layer mask, whether or not damage is dealt.
        if (layermask.Contains(other.SceneObject.Layer))
            SpawnKillEffect(other.SceneObject.Position);
        HitCheck(other);
    }

    protected virtual void SpawnKillEffect(Vector3 position)
    {
        if (killEffect is not null)
            SimplePool.Spawn(killEffect, position);
    }

    protected override void Started() => _timeSinceLastShoot = Time.Now;

    protected override void ContactEntered(Collider other) => EnterTrigger(other);

    protected override void ContactStayed(Collider other)
    {
        // A contact may already have been switched off, for instance by an earlier hit.
        if (other.SceneObject.ActiveInScene)
            HitCheck(other);
    }

    void HitCheck(Collider other)
    {
        if (!layermask.Contains(other.SceneObject.Layer)) return;

        if (other.SceneObject.Tag == ValueManager.TagManager.TAG_ENEMY)
            DealDamage(other.SceneObject);
        CheckTrigger(other);
    }

    void DealDamage(SceneObject enemy)
    {
        // With a firerate of 1 and a Damage of 50, a hit takes 5 and the next must wait until more
        // than 0.1 seconds have passed.
        if (Time.Now <= _timeSinceLastShoot + Context.firerate * Tick) return;

        _damageType.Damage(enemy, Damage * Tick);
        _timeSinceLastShoot = Time.Now;
    }
}
