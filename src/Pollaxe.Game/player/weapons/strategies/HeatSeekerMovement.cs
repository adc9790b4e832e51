namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>Steers after a prey that lies nearly straight ahead. All missiles of a weapon chase the same one.</summary>
[CopiedWithHolder]
public sealed class HeatSeekerMovement : IMovement
{
    /// <summary>The degrees from straight up beyond which a prey is not steered to.</summary>
    const float SeekerCone = 20;

    const float NearRange = 10, NearTurnSpeed = 300;
    const float FarRange = 50, FarTurnSpeed = 180;

    public float rocketSpeed;

    /// <summary>Degrees a second. A prey that is near or far overwrites it.</summary>
    public float rocketTurnSpeed;

    TargetLock prey;

    public void Move(SceneObject projectile)
    {
        if (prey.Track(projectile) is { } target)
            Steer(projectile, target.Position);
        projectile.Advance(Vector3.Up * (rocketSpeed * Time.Delta));
    }

    void Steer(SceneObject missile, Vector3 target)
    {
        rocketTurnSpeed = Vector3.Distance(missile.Position, target) switch
        {
            > FarRange => FarTurnSpeed,
            < NearRange => NearTurnSpeed,
            _ => rocketTurnSpeed,
        };
        var bearing = TargetLock.Bearing(missile, target);
        if (MathF.Abs(bearing) < SeekerCone)
            missile.Angle = Maths.MoveTowardsAngle(missile.Angle, bearing, rocketTurnSpeed * Time.Delta);
    }
}
