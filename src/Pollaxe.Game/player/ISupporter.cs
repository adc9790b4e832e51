namespace Pollaxe.Player;

/// <summary>A drone that flies beside a target, and fights for a while when it is told to.</summary>
public interface ISupporter
{
    void Init(SceneObject followTarget);

    void Shoot();

    void StopWeapon();
}
