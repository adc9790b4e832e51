namespace Pollaxe.Bullets.Guns;

/// <summary>A laser that bounces off whatever it meets. Its warning shows the whole way.</summary>
public sealed class ReflectLazerCustomShoot : RayGun
{
    // A ray starts clear of the surface that it leaves, and its line is drawn a little longer to hide the joints.
    const float Clearance = 0.1f, TailOverlap = 0.12f, HeadOverlap = 0.02f;

    /// <summary>Which of the things that it meets can be hurt.</summary>
    public LayerMask damageLayerMask;

    public int nReflections = 2;

    /// <summary>The reach of each segment.</summary>
    public float maxRayLength = 15;

    protected override LayerMask Prey => damageLayerMask;

    public override void Shoot()
    {
        isShooting = true;
        SetupLine(alertTime > 0);
        if (alertTime <= 0)
            rayMuzzle?.Play();
    }

    protected override void Created()
    {
        base.Created();
        for (var index = 0; index < nReflections; index++)
        {
            var line = new LineRenderer(materialBeam, listLine[0].StartWidth) { InWorld = true };
            SceneObject.With(new SceneObject($"LineReflect{index}", line));
            Adopt(line);
        }
    }

    protected override void Frame() => HandleRay();

    void HandleRay()
    {
        if (!isShooting)
            return;
        CountDownWarning();
        var direction = SceneObject.Up.XY;
        var origin = SceneObject.Position.XY + direction * Clearance;
        var (end, hasEnded) = (origin, false);
        foreach (var line in listLine)
        {
            line.PointCount = hasEnded ? 0 : 2;
            if (line.PointCount == 0)
                continue;
            var hit = Casts.Ray(origin, direction, maxRayLength, layerMask);
            var length = hit?.Distance ?? maxRayLength;
            end = origin + direction * (hit is null ? length : length + HeadOverlap);
            (line.Points[0], line.Points[1]) = ((origin - direction * TailOverlap).XYZ, end.XYZ);
            hasEnded = hit is null;
            if (hit is { } mirror)
            {
                direction = Vector2.Reflect(direction, mirror.Normal);
                origin = mirror.Point + direction * Clearance;
                if (!IsWarning)
                    OnCollision(mirror.Collider);
            }
            Stretch(line, length / maxRayLength);
        }
        PlaceEffects(end.XYZ);
    }
}
