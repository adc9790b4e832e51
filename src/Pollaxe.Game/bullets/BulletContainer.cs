namespace Pollaxe.Bullets;

/// <summary>The parent of a level's bullets and their effects, so that all of them can be cleared at once.</summary>
public sealed class BulletContainer : Component
{
    const float HideDelay = 0.5f;

    public LayerMask bulletEnemys;

    public static BulletContainer? Instance { get => field.OrNull(); private set; }

    public static SceneObject? InstanceTransform => Instance?.SceneObject;

    /// <summary>Takes an object from its pool and puts it under the container, or at the top without one.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var spawned = SimplePool.Spawn(template, position, rotation);
        spawned.SetParent(InstanceTransform);
        return spawned;
    }

    public void DespawnAll()
    {
        FunctionHelper.ShowDebug("<color=yellow>despawn all bullet</color>");
        SimplePool.DespawnChildren(SceneObject);
    }

    /// <summary>Clears the bullets after a moment. Nothing is hurt.</summary>
    public IEnumerator HideAllBullet(float damage)
    {
        yield return Yielders.Get(HideDelay);
        SimplePool.DespawnChildren(SceneObject);
    }

    protected override void Created() => Instance = this;
}
