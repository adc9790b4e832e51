namespace Pollaxe.Bullets.Guns;

/// <summary>The picture of a beam that falls straight down until it meets something. It deals no damage.</summary>
public sealed class PlasmaBeam : Component
{
    const float ImpactDepth = 0.5f, MuzzleDepth = 0.1f;
    const float TileLength = 10;

    public LayerMask layerMask;

    /// <summary>It is traced only when <see cref="Raycast"/> is called.</summary>
    public bool OneShot;

    public Sprite[] BeamFrames = [];
    public float beamScale = 1;
    public required float MaxBeamLength;
    public bool AnimateUV;
    public float UVTime;
    public SceneObject? rayImpact, rayMuzzle;

    /// <summary>Also the reach of the next ray.</summary>
    public float beamLength;

    public float fxOffset;

    readonly TextureScroll scroll = new();
    int frameNo;

    // The beam looks only downwards, so nothing ever fills in a hit ahead of it.
    Hit? hitPoint;

    LineRenderer lineRenderer => field ??= SceneObject.Require<LineRenderer>();

    public void Raycast()
    {
        hitPoint = null;
        var (from, forward) = (SceneObject.Position, SceneObject.Rotation.Rotate(Vector3.UnitZ));
        if (Casts.Ray(from.XY, Vector2.Down, beamLength, layerMask) is { } hit)
        {
            beamLength = hit.Distance;
            FunctionHelper.ShowDebug("Detect player");
            rayImpact?.Position = hit.Point.WithZ(from.Z) - forward * ImpactDepth;
        }
        else
        {
            beamLength = MaxBeamLength;
            rayImpact?.Position = from + forward * beamLength;
        }
        lineRenderer.Points[1] = new(0, -beamLength, 0);
        rayMuzzle?.Position = from + forward * MuzzleDepth;
        lineRenderer.Tiling = beamLength * beamScale / TileLength;
    }

    /// <summary>Shows the next of its pictures.</summary>
    public void OnFrameStep()
    {
        Show(BeamFrames[frameNo]);
        frameNo = (frameNo + 1) % BeamFrames.Length;
    }

    /// <summary>Gives what the beam has hit ahead of it a push along the beam, at once.</summary>
    public void ApplyForce(float force)
    {
        if (hitPoint?.Collider.SceneObject.Get<Body>() is { } body)
            body.Velocity += SceneObject.Rotation.Rotate(Vector3.UnitZ).XY * force;
    }

    public void SetOffset(float offset) => fxOffset = offset;

    protected override void Created()
    {
        if (!AnimateUV && BeamFrames is [var first, ..])
            Show(first);
    }

    protected override void Frame()
    {
        if (AnimateUV)
            scroll.Advance(lineRenderer, UVTime);
        if (!OneShot)
            Raycast();
    }

    void Show(Sprite picture) => lineRenderer.Look = lineRenderer.Look with { Picture = picture };
}
