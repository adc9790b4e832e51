namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>Curves back to straight up from the angle at which it was fired.</summary>
public sealed class BendLinearMovement : LinearMovement
{
    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 10;

    public override void Move(SceneObject projectile)
    {
        projectile.Angle = Maths.MoveTowardsAngle(projectile.Angle, 0, turnSpeed * Time.Delta);
        base.Move(projectile);
    }
}
