namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>Flies straight for a while, then turns once to face a point. Each projectile needs a clone.</summary>
public sealed class DelaySeekerMovement : LinearMovement
{
    float timeSinceLastShoot;
    bool isTurned;

    public Vector3 TargetPosition { get; set; }

    /// <summary>The seconds before the turn.</summary>
    public float LinearTime { get; set; } = 0.25f;

    public DelaySeekerMovement Clone => (DelaySeekerMovement)MemberwiseClone();

    public void ResetTime() => (timeSinceLastShoot, isTurned) = (Time.Now, false);

    public override void Move(SceneObject projectile)
    {
        if (!isTurned && Time.Now > timeSinceLastShoot + LinearTime)
            (projectile.Angle, isTurned) = (TargetLock.Bearing(projectile, TargetPosition), true);
        base.Move(projectile);
    }
}
