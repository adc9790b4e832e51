namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>How a projectile flies. One usually serves all the projectiles of a weapon.</summary>
public interface IMovement
{
    /// <summary>Moves it on by one frame.</summary>
    void Move(SceneObject projectile);
}
