namespace Pollaxe.Bullets.Guns;

/// <summary>A straight beam along the gun's up direction. Only the first thing in its way is hurt.</summary>
public class BeamCustomShoot : RayGun
{
    /// <summary>It is drawn on past what it hits.</summary>
    public bool beamThrough;

    /// <summary>It is traced once, as it is fired, and then only stays drawn. It can have no warning.</summary>
    public bool OneShot;

    public required float MaxBeamLength;
    public bool AnimateUV;
    public float UVTime;
    public float beamLength;

    readonly TextureScroll scroll = new();
    float originMaxBeamLength;
    int frameNo;

    public LineRenderer lineRenderer => listLine[0];

    public override void Shoot()
    {
        (isShooting, frameNo) = (true, 0);
        lineRenderer.PointCount = 2;
        if (OneShot)
            Raycast();
        else
            SetupLine(alertTime > 0);
        if (alertTime <= 0)
            rayMuzzle?.Play();
    }

    protected override void Created()
    {
        base.Created();
        originMaxBeamLength = MaxBeamLength;
        SetupLine(alertTime > 0);
    }

    protected override void Frame()
    {
        if (AnimateUV)
            scroll.Advance(lineRenderer, UVTime);
        if (!OneShot)
            Raycast();
    }

    protected virtual void Raycast()
    {
        if (!isShooting)
            return;
        CountDownWarning();
        var (from, direction) = (SceneObject.Position, SceneObject.Up);
        var hit = IsWarning ? null : Casts.Ray(from.XY, direction.XY, MaxBeamLength, layerMask);
        beamLength = hit is { } obstacle && !beamThrough ? obstacle.Distance : MaxBeamLength;
        if (hit is { } victim)
            OnCollision(victim.Collider);
        lineRenderer.Points[1] = new(0, beamLength, 0);
        PlaceEffects(from + direction * beamLength);
        Stretch(lineRenderer, beamLength / originMaxBeamLength);
        if (OneShot && frameNo++ > 0)
            StopShoot();
    }
}
