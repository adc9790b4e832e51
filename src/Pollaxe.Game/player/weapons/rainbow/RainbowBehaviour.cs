/*
 * Flies a set of child parts as one shot, scaled and faded together by two curves. Created gives
 * each part TriggerPartAction to call on contact, and each accepted contact spends that part. The
 * arc ends through OnDeath when its last part is spent or its time is up, and despawns directly
 * when a negative lifeTime finds no part visible. Activated resets the parts and the clock for
 * each new flight.
 */
using Pollaxe.Play.Effects;
using Pollaxe.Player.Weapons.Strategies;

namespace Pollaxe.Player.Weapons.Rainbow;

/// <summary>A pooled arc that widens and fades as it flies. Each of its parts hurts one thing and is spent.</summary>
public class RainbowBehaviour : Component
{
    const float BirthScale = 0.01f, GraveY = -20;

    public LayerMask effectLayers;
    public Template? killEffect;

    /// <summary>On child objects.</summary>
    public required List<RainbowPart> parts;

    /// <summary>Its scale and its opacity, from 0 to 1 over <see cref="animTime"/>.</summary>
    public required Curve animCurve, alphaCurve;

    public float animTime = 0.4f;

    /// <inheritdoc cref="Projectiles.BaseProjectileBehaviour.lifeTime"/>
    public float lifeTime;

    IMovement? _movementType;
    IDamage? _damageType;
    IAction? _actionType;
    float timerSinceLaunch;

    /// <summary>Of each part.</summary>
    public float Damage { get; set; }

    /// <summary>
    /// Multiplies animCurve: a curve value of 0.5 with a MaxSize of 4 gives a scale of 2. Left at
    /// 0, it shrinks the arc to nothing in its first frame.
    /// </summary>
    public float MaxSize { get; set; }

    public IMovement? GetMovement() => _movementType;

    public void SetMovement(IMovement? movement) => _movementType = movement;

    public void SetDamageType(IDamage? damageType) => _damageType = damageType;

    public void SetActionType(IAction? actionType) => _actionType = actionType;

    public void SetKillEffect(Template? effect) => killEffect = effect;

    /// <summary>
    /// Frame sets the opacity again from alphaCurve, so a value given from outside lasts only until
    /// then.
    /// </summary>
    public void SetTranparent(float alpha)
    {
        foreach (var part in parts)
            part.SetTranparent(alpha);
    }

    public void TriggerPartAction(Collider collider, RainbowPart part)
    {
        if (!effectLayers.Contains(collider))
            return;
        _damageType?.Damage(collider.SceneObject, Damage);
        // Switched off before the check below, or the last part would still count as active and
        // the arc would not end.
        part.SceneObject.Active = false;
        SpawnKillEffect(part.SceneObject.Position);
        if (!parts.Exists(static other => other.SceneObject.Active))
            OnDeath();
    }

    public virtual bool CheckRenderVisible() => parts.Exists(static part => part.IsVisible);

    public virtual void OnDeath()
    {
        // Runs before the move to GraveY, so the action finds the object where the arc ended.
        _actionType?.DoAction(SceneObject);
        SceneObject.Position = new(0, GraveY, 0);
        SimplePool.Despawn(SceneObject);
    }

    public virtual void SpawnKillEffect(Vector3 position)
    {
        if (killEffect is not null)
            EffectContainer.Spawn(killEffect, position);
    }

    protected override void Created()
    {
        foreach (var part in parts)
            part.TriggerAction = TriggerPartAction;
    }

    protected override void Activated()
    {
        timerSinceLaunch = 0;
        foreach (var part in parts)
            part.ResetPart();
        Show(BirthScale, alpha: 1);
    }

    protected override void Frame()
    {
        _movementType?.Move(SceneObject);
        timerSinceLaunch += Time.Delta;
        // Not clamped: 0.6 seconds over an animTime of 0.4 gives 1.5, so both curves are also
        // evaluated beyond 1.
        var progress = timerSinceLaunch / animTime;
        if (lifeTime < 0 && !CheckRenderVisible())
        {
            SimplePool.Despawn(SceneObject);
        }
        else if (lifeTime > 0 && timerSinceLaunch > lifeTime)
        {
            _damageType?.DamageOnPosition(SceneObject.Position, Damage);
            OnDeath();
        }
        Show(animCurve.Evaluate(progress) * MaxSize, alphaCurve.Evaluate(progress));
    }

    void Show(float scale, float alpha)
    {
        SceneObject.LocalScale = new(scale);
        SetTranparent(alpha);
    }
}
