/*
 * Gives containers overridable operations on all their direct children at once: switching them,
 * despawning them through SimplePool, or killing the enemies among them.
 */
using Pollaxe.Enemies;

namespace Pollaxe.Play.Scenery;

/// <summary>A container of the scene, which holds its direct children.</summary>
public class ContainerInterface : Component
{
    public virtual void ActiveOne(int index) { }

    public virtual void ActiveAll(bool isActive)
    {
        foreach (var child in SceneObject.Children)
            child.Active = isActive;
    }

    public virtual void DespawnAll() => SimplePool.DespawnChildren(SceneObject);

    public virtual void KillAll()
    {
        // Children inactive in the scene or without a BaseEnemy are passed over.
        foreach (var child in SceneObject.Children)
            if (child.ActiveInScene)
                child.Get<BaseEnemy>()?.OnKill();
    }
}
