using Pollaxe.Player.Weapons.Strategies;
using static Pollaxe.Core.Utilities.ValueManager.TagManager;

namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>A pooled thing that wears down the enemies that it touches, one at a time, while it lasts.</summary>
public class BaseGadgetBehaviour : Component
{
    /// <summary>The seconds between ticks, and so also the share of its damage that each one deals.</summary>
    const float Tick = 0.1f;

    const float GrowTime = 0.5f, WarningTime = 3, BlinksPerSecond = 2;

    /// <summary>The seconds until it bursts. Unless above 0, it lasts until its weapon is stopped.</summary>
    public float lifeTime;

    /// <summary>Its weapon's anchor.</summary>
    public SceneObject? target;

    public LayerMask layermask;
    public Template? killEffect;

    protected IDamage? _damageType;

    float _timerSinceLaunch, _timeSinceLastShoot;

    public float Damage { get; set; }

    /// <summary>The weapon that last set it down.</summary>
    public IWeapon? Weapon { get; set; }

    public void SetDamageType(IDamage damageType) => _damageType = damageType;

    public void OnDeath()
    {
        SpawnKillEffect(SceneObject.Position);
        EndGadget();
        SimplePool.Despawn(SceneObject);
    }

    public void HitCheck(Collider collider)
    {
        if (!layermask.Contains(collider))
            return;
        if (collider.SceneObject.Tag == TAG_ENEMY)
            DealDamage(collider.SceneObject);
        CheckTrigger(collider);
    }

    public void DealDamage(SceneObject victim)
    {
        if (Time.Now <= _timeSinceLastShoot + Context.firerate * Tick)
            return;
        _damageType?.Damage(victim, Damage * Tick);
        _timeSinceLastShoot = Time.Now;
    }

    /// <summary>At each activation, which is before its weapon has set its values.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnUpdateStep() { }

    protected virtual void EndGadget() { }

    /// <summary>In every frame in which it touches something in its mask.</summary>
    protected virtual void CheckTrigger(Collider collider) { }

    protected virtual void EnterTrigger(Collider collider)
    {
        if (layermask.Contains(collider))
            SpawnKillEffect(collider.SceneObject.Position);
    }

    protected virtual void SpawnKillEffect(Vector3 position)
    {
        if (killEffect is not null)
            SimplePool.Spawn(killEffect, position);
    }

    protected override void Activated()
    {
        _timerSinceLaunch = _timeSinceLastShoot = Time.Now;
        OnInit();
    }

    protected override void Frame()
    {
        if (EndsWithin(0))
        {
            _damageType?.DamageOnPosition(SceneObject.Position, Damage);
            OnDeath();
        }
        OnUpdateStep();
    }

    protected override void ContactEntered(Collider other)
    {
        EnterTrigger(other);
        HitCheck(other);
    }

    protected override void ContactStayed(Collider other)
    {
        if (other.SceneObject.ActiveInScene)
            HitCheck(other);
    }

    protected static void GrowFromNothing(SceneObject body) => body.ScaleTo(1, GrowTime).From(0);

    /// <summary>Blinks a picture through the colours for the last seconds of the gadget's life.</summary>
    protected void WarnOfEnd(SpriteRenderer renderer, Gradient blink)
    {
        if (EndsWithin(WarningTime))
            renderer.Color = blink.Evaluate(Maths.Repeat(BlinksPerSecond * Time.Now, 1));
    }

    bool EndsWithin(float seconds) => lifeTime > 0 && Time.Now + seconds > _timerSinceLaunch + lifeTime;
}
