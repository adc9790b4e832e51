namespace Pollaxe.Bullets.Guns;

/// <summary>A beam stretched from the gun to a marker. It stops by itself when the marker goes.</summary>
public sealed class TargetBeamCustomShoot : BeamCustomShoot
{
    public bool isAutoShoot;
    public required SceneObject target;

    /// <summary>Fires at a world point, with the marker hung under a parent or at the top of the scene.</summary>
    public void Shoot(Vector3 pos, SceneObject? parent)
    {
        target.SetParent(parent);
        target.Position = pos;
        Shoot();
    }

    public override void Shoot()
    {
        base.Shoot();
        if (alertTime <= 0)
            rayImpact?.Play();
    }

    protected override void Started()
    {
        if (isAutoShoot)
            Shoot();
    }

    protected override void Raycast()
    {
        if (target.OrNull() is { ActiveInScene: true })
        {
            var way = (target.Position - SceneObject.Position).XY;
            (MaxBeamLength, SceneObject.Angle) = (way.Length(), way.Angle - 90);
            base.Raycast();
        }
        else if (isShooting)
            StopShoot();
    }
}
