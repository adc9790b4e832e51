namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>What a projectile does as it dies.</summary>
public interface IAction
{
    void DoAction(SceneObject caller);
}
