namespace Pollaxe.Bullets;

/// <summary>A pooled enemy bullet that flies by its body's velocity and is culled well outside the view.</summary>
public class BaseBulletCustom : Component
{
    const float FirstRadius = 0.2f, FullRadius = 1.15f, GrowthDelay = 0.5f, GrowthTime = 0.5f;
    const float TrailTime = 0.35f;

    public bool despawnOnTrigger = true;
    public bool killWhenOut = true;

    /// <summary>How far beyond the view's edges it may go.</summary>
    public float offsetCull = 1.5f;

    public float startSpeed = 3;
    public float dmg = 10;
    public LayerMask bulletEffectLayers;
    public Template? gojEfxDestroyBulelt;

    /// <summary>When set, it swells to a blast's size in the first second. Ordinary bullets leave it unset.</summary>
    public CircleCollider? circleCollider;

    public TrailRenderer? trailRender;

    protected SceneObject? _camTransform;
    protected Vector2 _halfCamSize;

    public Body m_rigidbody => field ??= SceneObject.Get<Body>() ?? SceneObject.Add(new Body { Kinematic = true });

    /// <summary>Turns its top towards the direction and sends it off.</summary>
    public virtual void Shoot(Vector3 direct)
    {
        SceneObject.Angle = Heading(direct.XY);
        m_rigidbody.Velocity = direct.XY * startSpeed;
    }

    /// <param name="culling">It leaves without an effect, and also if a hit would not end it.</param>
    public virtual void Despawn(bool culling = false)
    {
        if (!culling && gojEfxDestroyBulelt is not null)
            SimplePool.Spawn(gojEfxDestroyBulelt, SceneObject.Position, SceneObject.Rotation);
        if (culling || despawnOnTrigger)
            SimplePool.Despawn(SceneObject);
    }

    /// <summary>The turn about z that points an object's top along a direction.</summary>
    protected static float Heading(Vector2 direction) => -MathF.Atan2(direction.X, direction.Y) * Maths.RadToDeg;

    protected override void Started()
    {
        var camera = Camera.Current;
        _camTransform = camera.SceneObject;
        _halfCamSize = new(camera.HalfHeight * camera.Aspect, camera.HalfHeight);
    }

    protected override void Activated()
    {
        if (circleCollider is not null)
            StartRoutine(Swell(circleCollider));
        if (trailRender is not null)
            StartRoutine(ShowTrail(trailRender));
    }

    protected override void Deactivated()
    {
        if (trailRender is null)
            return;
        trailRender.Seconds = 0;
        Log.Debug($"trailRender.time: {trailRender.Seconds}");
    }

    protected override void Frame()
    {
        if (!killWhenOut || _camTransform is null)
            return;
        var distance = Vector2.Abs(SceneObject.Position.XY - _camTransform.Position.XY);
        if (distance.X - offsetCull >= _halfCamSize.X || distance.Y - offsetCull >= _halfCamSize.Y)
            Despawn(culling: true);
    }

    protected override void ContactEntered(Collider other)
    {
        if (BulletHit.Lands(other, bulletEffectLayers, dmg))
            Despawn();
    }

    static IEnumerator Swell(CircleCollider area)
    {
        area.Radius = FirstRadius;
        yield return Yielders.Get(GrowthDelay);
        for (var grown = 0f; grown < GrowthTime;)
        {
            grown += Time.Delta;
            area.Radius = Maths.Lerp(FirstRadius, FullRadius, grown / GrowthTime);
            yield return Wait.Frame;
        }
    }

    // A frame late, so that it draws no streak from where the bullet was last used.
    static IEnumerator ShowTrail(TrailRenderer trail)
    {
        yield return Wait.Frame;
        trail.Seconds = TrailTime;
    }
}
