/*
 * Moves a pooled shot each frame through its movement strategy and ends it by time, by loss of
 * view or by contact. Whoever fires it sets Damage and the strategies, and a strategy left null is
 * skipped. Hits and timeouts deal their damage first and then call OnDeath, which adds the kill
 * effect and the action. The dead zone and loss of view despawn the shot directly, with neither.
 */
using Pollaxe.Play.Effects;
using Pollaxe.Player.Weapons.Strategies;

namespace Pollaxe.Player.Weapons.Projectiles;

/// <summary>A pooled shot of the player's, which flies, hurts and dies as the weapon that fired it has said.</summary>
public class BaseProjectileBehaviour : Component
{
    public required SpriteRenderer renderer;
    public required BoxCollider boxCollider;
    public LayerMask effectLayers;

    /// <summary>Where the kill effect appears, if not at the projectile's own position.</summary>
    public SceneObject? effectPos;

    public Template? killEffect;
    public TrailRenderer? trail;

    /// <summary>The seconds until it bursts. Negative: it lasts while in view. Zero: until it hits.</summary>
    public float lifeTime;

    /// <summary>It survives its hits.</summary>
    public bool isPiercing;

    IMovement? _movementType;
    IDamage? _damageType;
    IAction? _actionType;
    float timerSinceLaunch;
    Sprite? _defaultSprite;
    Template? _defaultKillEffect;
    Vector2 _defaultBoxSize;

    public float Damage { get; set; }

    /// <summary>Null brings back the template's.</summary>
    public Sprite? sprite
    {
        get => renderer.Sprite;
        set => renderer.Sprite = value ?? _defaultSprite;
    }

    public IMovement? GetMovement() => _movementType;

    public void SetMovement(IMovement? movement) => _movementType = movement;

    public void SetDamageType(IDamage damageType) => _damageType = damageType;

    public void SetActionType(IAction? actionType) => _actionType = actionType;

    public void SetStrategies(IMovement? movement, IDamage damageType, IAction? actionType) =>
        (_movementType, _damageType, _actionType) = (movement, damageType, actionType);

    /// <summary>
    /// Null makes SpawnKillEffect fall back on the effect that Created recorded.
    /// </summary>
    public void SetKillEffect(Template? effect) => killEffect = effect;

    /// <param name="size">A factor on the template's collider.</param>
    public void SetBoxSize(float size) => boxCollider.Size = _defaultBoxSize * size;

    public virtual bool CheckRenderVisible() => renderer.IsVisible;

    public virtual void OnDeath()
    {
        SpawnKillEffect(SceneObject.Position);
        _actionType?.DoAction(SceneObject);
        if (!isPiercing)
            SimplePool.Despawn(SceneObject);
    }

    public virtual void SpawnKillEffect(Vector3 position)
    {
        if ((killEffect ?? _defaultKillEffect) is { } effect)
            EffectContainer.Spawn(effect, effectPos?.Position ?? position);
    }

    /// <summary>
    /// SetBoxSize scales from the size recorded here, so calls do not compound: 2 and then 0.5
    /// leave half the template's box, not the whole.
    /// </summary>
    protected override void Created() =>
        (_defaultSprite, _defaultKillEffect, _defaultBoxSize) = (renderer.Sprite, killEffect, boxCollider.Size);

    protected override void Activated()
    {
        // A reused shot would otherwise keep its last flight's seconds and could burst in its
        // first frame.
        timerSinceLaunch = 0;
        trail?.Clear();
    }

    protected override void Frame()
    {
        _movementType?.Move(SceneObject);
        timerSinceLaunch += Time.Delta;
        // The sign of lifeTime picks the case: -1 despawns once out of view, 2 bursts in the first
        // frame past two seconds, and 0 matches neither branch.
        if (lifeTime < 0 && !CheckRenderVisible())
        {
            SimplePool.Despawn(SceneObject);
        }
        else if (lifeTime > 0 && timerSinceLaunch > lifeTime)
        {
            _damageType?.DamageOnPosition(SceneObject.Position, Damage);
            OnDeath();
        }
    }

    protected override void ContactEntered(Collider other)
    {
        // Tested before the mask, so the dead zone removes even a piercing shot, and without
        // damage.
        if (other.SceneObject.Layer == Layers.DeadZone)
        {
            SimplePool.Despawn(SceneObject);
        }
        else if (effectLayers.Contains(other))
        {
            _damageType?.Damage(other.SceneObject, Damage);
            OnDeath();
        }
    }
}
