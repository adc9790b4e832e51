using Pollaxe.Play.Combat;
using Pollaxe.Play.Effects;

namespace Pollaxe.Player.Weapons.Lasers;

/// <summary>
/// A beam that works by itself: it grows along its up axis to the first thing in its way or to the top of the screen,
/// and hurts what it touches in ticks. Its object also carries a line and a box.
/// </summary>
public abstract class BaseLazerBehaviour : Component
{
    /// <summary>How far it reaches beyond its ray, and so into what it hits.</summary>
    public float offsetRange = 1;

    /// <summary>The pixels of the line's picture in each unit of length.</summary>
    public float PixelPerUnit = 100;

    public LayerMask layermask;

    /// <summary>What it grows by in a frame, on top of <see cref="offsetRange"/>.</summary>
    public float speed = 0.5f;

    /// <summary>For each tick.</summary>
    public float damage;

    /// <summary>It passes through everything, and each tick hurts all that it touches.</summary>
    public bool isPiercing;

    /// <summary>The seconds between ticks, before <see cref="Context.firerate"/>.</summary>
    public float tickRate = 0.5f;

    /// <summary>Shown where it is stopped.</summary>
    public SceneObject? head;

    public Template? hitParticle;

    /// <summary>Its length in this frame, and the longest ray that it may cast in the next.</summary>
    protected float _cacheRange, _currentTip;

    protected Vector2 offsetVector;

    /// <summary>The corner of the screen at whose height it ends.</summary>
    protected Vector2 _max;

    protected float _timeSinceLastShoot;

    /// <summary>A tick is open, for the contacts between this frame's step and the next.</summary>
    protected bool isTickDamage;

    public LineRenderer line => field ??= SceneObject.StraightLine();

    protected BoxCollider _collider => field ??= SceneObject.Require<BoxCollider>();

    protected bool IsTickDue => Time.Now > _timeSinceLastShoot + tickRate * Context.firerate;

    public void DealDamage(IHeath target) => target.TakeDamage(damage);

    protected abstract void UpdateObjectTexture(float range);

    protected override void Started()
    {
        offsetVector = new(0, offsetRange);
        _max = Camera.Current.ViewportToWorld(GameUtils.VIEW_PORT_RIGHT_TOP);
        (_currentTip, _timeSinceLastShoot) = (0, Time.Now);
    }

    protected override void Frame() => Burn(direction: 1);

    protected virtual float Range() => MathF.Min(MaxRange(), _currentTip);

    protected virtual float MaxRange() => SceneObject.RangeTo(_max.Y);

    protected virtual void UpdateObjectBoxCollider(float range)
    {
        _collider.Size = _collider.Size with { Y = range };
        _collider.Offset = _collider.Offset with { Y = range / 2 };
    }

    /// <summary>Told in every frame what the ray has met.</summary>
    protected virtual void InteractHitObject(Hit? hit) { }

    protected virtual void HitCheck(SceneObject other)
    {
        if (!isTickDamage || !layermask.Contains(other.Layer) || other.Get<IHeath>() is not { } target)
            return;
        DealDamage(target);
        ShowHit(other);
        isTickDamage = isPiercing;
    }

    /// <summary>A beam without a head shows nothing.</summary>
    protected virtual void ShowHit(SceneObject victim)
    {
        if (head is not null)
            SpawnHitParticle(head.Active ? head.Position : victim.Position);
    }

    protected override void ContactEntered(Collider other) => HitCheck(other.SceneObject);

    protected override void ContactStayed(Collider other)
    {
        if (other.SceneObject.ActiveInScene)
            HitCheck(other.SceneObject);
    }

    protected void SpawnHitParticle(Vector3 position)
    {
        if (hitParticle is not null)
            EffectContainer.Spawn(hitParticle, position);
    }

    protected Hit? Cast(float distance, int direction) =>
        Casts.Ray(SceneObject.Position.XY, SceneObject.Up.XY * direction, distance, layermask);

    /// <summary>One frame of the beam, whose ray runs along its up axis (1) or against it (−1).</summary>
    protected void Burn(int direction)
    {
        var (from, distance, overshoot) = (SceneObject.Position, Range(), offsetVector * direction);
        var hit = Cast(distance, direction);
        if (hit is { } stop && !isPiercing)
        {
            var end = (stop.Point + overshoot).XYZ;
            _cacheRange = end.Y - from.Y * direction;
            line.Span(from, end);
            head?.Position = end;
            head?.Active = true;
        }
        else
        {
            _cacheRange = distance + overshoot.Y;
            line.Span(from, from + SceneObject.Up * _cacheRange);
            head?.Active = false;
        }
        FinishStep(hit);
    }

    /// <summary>Fits picture and box to the length, and opens a tick if one is due.</summary>
    protected void FinishStep(Hit? hit)
    {
        InteractHitObject(hit);
        UpdateObjectTexture(_cacheRange);
        UpdateObjectBoxCollider(_cacheRange);
        _currentTip = _cacheRange + speed;
        isTickDamage = IsTickDue;
        if (isTickDamage)
            _timeSinceLastShoot = Time.Now;
    }
}
