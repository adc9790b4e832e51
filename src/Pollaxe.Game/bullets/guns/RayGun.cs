namespace Pollaxe.Bullets.Guns;

/// <summary>Shows a thin warning line, and then a beam that hurts what its ray meets in every frame.</summary>
public abstract class RayGun : BossCustomShoot
{
    const float Damage = 10;

    public string sortLayerName = nameof(SortingLayers.Effects);
    public int sortLayerIndex;

    /// <summary>What the ray meets.</summary>
    public LayerMask layerMask;

    public ParticleEmitter? rayImpact, rayMuzzle;

    /// <summary>The seconds of the warning; without any, the beam comes at once.</summary>
    public float alertTime = 1;

    public required LineLook materialBeam, materialAlertBeam;
    public required float beamWidthMulti;
    public float alertWidthMulti = 0.2f;
    public float currentAlertTime;

    public bool IsWarning => currentAlertTime > 0;

    /// <summary>Its own line, then any others.</summary>
    public List<LineRenderer> listLine { get; } = [];

    protected virtual LayerMask Prey => layerMask;

    public override void StopShoot()
    {
        isShooting = false;
        foreach (var line in listLine)
            line.PointCount = 0;
        rayMuzzle?.Stop();
        rayImpact?.Stop();
    }

    public void SetupLine(bool isAlert)
    {
        if (isAlert)
            currentAlertTime = alertTime;
        foreach (var line in listLine)
            (line.Look, line.WidthFactor) =
                isAlert ? (materialAlertBeam, alertWidthMulti) : (materialBeam, beamWidthMulti);
    }

    protected override void Created() => Adopt(SceneObject.Require<LineRenderer>());

    protected virtual void OnCollision(Collider coll)
    {
        if (Prey.Contains(coll) && !BulletHit.IsShield(coll))
            BulletHit.Hurts(coll, Damage);
    }

    protected void Adopt(LineRenderer line)
    {
        line.SortInto(sortLayerName, sortLayerIndex);
        line.PointCount = 0;
        listLine.Add(line);
    }

    protected void CountDownWarning()
    {
        if (!IsWarning)
            return;
        currentAlertTime -= Time.Delta;
        if (IsWarning)
            return;
        SetupLine(isAlert: false);
        rayMuzzle?.Play();
        rayImpact?.Play();
    }

    /// <summary>Keeps the picture's density on a line that has only a share of its full length.</summary>
    protected void Stretch(LineRenderer line, float share) =>
        line.Tiling = share * (IsWarning ? materialAlertBeam : materialBeam).Tiling;

    protected void PlaceEffects(Vector3 end)
    {
        rayImpact?.SceneObject.Position = end;
        rayMuzzle?.SceneObject.Position = SceneObject.Position;
    }
}
