namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>Straight on, the way the projectile points.</summary>
[CopiedWithHolder]
public class LinearMovement : IMovement
{
    public float bullettSpeed = 10;

    public virtual void Move(SceneObject projectile) => projectile.Advance(Vector3.Up * (bullettSpeed * Time.Delta));
}
