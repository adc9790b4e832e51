namespace Pollaxe.Bullets.Trelm;

/// <summary>The shot engine's way into the shared pool.</summary>
public sealed class TrelmObjectPool : TrelmSingleton<TrelmObjectPool>
{
    /// <param name="forceInstantiate">Has no effect: the shared pool makes an object whenever it has none.</param>
    public SceneObject? GetObject(
        Template? template, Vector3 position, Quaternion rotation, bool forceInstantiate = false) =>
        template is null ? null : BulletContainer.Spawn(template, position, rotation);

    public void ReleaseObject(SceneObject obj, bool destroy = false)
    {
        if (destroy)
            obj.Destroy();
        else
            SimplePool.Despawn(obj);
    }

    /// <summary>Always 0: the shared pool does not count what it has handed out.</summary>
    public int GetActivePooledObjectCount()
    {
        FunctionHelper.ShowDebug("GetActivePooledObjectCount not support");
        return 0;
    }
}
