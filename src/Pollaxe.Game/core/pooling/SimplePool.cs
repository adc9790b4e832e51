namespace Pollaxe.Core.Pooling;

/// <summary>One pool for each template, so that play allocates nothing once its pools are warm.</summary>
public static class SimplePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    static readonly Dictionary<Template, Pool> pools = [];

    /// <summary>Makes the template's pool, with room for that many objects but none in it.</summary>
    public static void Init(Template? template, int qty = DEFAULT_POOL_SIZE)
    {
        if (template is not null)
            PoolOf(template, qty);
    }

    /// <summary>An active object at that pose. One that is used again keeps the parent it had.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation) =>
        PoolOf(template).Spawn(position, rotation);

    public static SceneObject Spawn(Template template, Vector3 position = default) =>
        Spawn(template, position, Quaternion.Identity);

    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation) where T : class =>
        PoolOf(template).Spawn(position, rotation).Require<T>();

    public static T Spawn<T>(Template<T> template, Vector3 position = default) where T : class =>
        Spawn(template, position, Quaternion.Identity);

    /// <summary>Returns an object to its pool, but only if it is active in the scene, and so never twice.</summary>
    public static void Despawn(SceneObject obj)
    {
        if (obj.Get<PoolMember>() is { } member)
        {
            member.myPool.Despawn(obj);
            return;
        }
        FunctionHelper.ShowDebug($"Object '{obj.Name}' wasn't spawned from a pool. Destroying it instead.");
        obj.Destroy();
    }

    /// <summary>Despawns each direct child that is active in the scene when its turn comes.</summary>
    public static void DespawnChildren(SceneObject holder)
    {
        foreach (var child in holder.Children)
            if (child.ActiveInScene)
                Despawn(child);
    }

    /// <summary>Sees to it that at least that many objects wait in the template's pool.</summary>
    public static SceneObject[] Preload(Template template, int qty = 1, SceneObject? parent = null)
    {
        Init(template, qty);
        var objects = new SceneObject[qty];
        for (var i = 0; i < qty; i++)
        {
            objects[i] = Spawn(template);
            if (parent is not null)
                objects[i].SetParent(parent);
        }
        foreach (var obj in objects)
            Despawn(obj);
        return objects;
    }

    /// <summary>
    /// <see cref="Preload"/> of as many as are missing from the stock waiting in the template's pool, or null when
    /// none are.
    /// </summary>
    public static SceneObject[]? TopUp(Template template, int stock) =>
        GetStackCount(template) is var waiting && waiting < stock ? Preload(template, stock - waiting) : null;

    public static int GetStackCount(Template template) =>
        pools.GetValueOrDefault(template.Identity)?.inactive.Count ?? 0;

    /// <summary>Forgets every pool. No object is touched.</summary>
    public static void ClearPool() => pools.Clear();

    /// <summary>Destroys the template's waiting objects and forgets its pool.</summary>
    public static void ClearAllPoolType(Template? template)
    {
        if (template is null)
            return;
        if (!pools.Remove(template.Identity, out var pool))
        {
            FunctionHelper.ShowDebug("not ct,eturn");
            return;
        }
        while (pool.inactive.TryPop(out var obj))
            obj.Destroy();
    }

    static Pool PoolOf(Template template, int qty = DEFAULT_POOL_SIZE) =>
        pools.TryGetValue(template.Identity, out var pool) ? pool : pools[template.Identity] = new(template, qty);

    // A copy of a pooled object goes back to the pool of its original, which also keeps the waiting ones.
    [SharedByCopies]
    sealed class Pool(Template template, int capacity)
    {
        public readonly Stack<SceneObject> inactive = new(capacity);
        int nextId = 1;

        public SceneObject Spawn(Vector3 position, Quaternion rotation)
        {
            // A new object is made at its pose, so that what it does on activation, such as a first step, stands.
            // It is activated as a used one is, for its template may have left its root switched off.
            if (TakeWaiting() is { } obj)
            {
                obj.Position = position;
                obj.Rotation = rotation;
            }
            else
                obj = Make(position, rotation);
            obj.Active = true;
            return obj;
        }

        public void Despawn(SceneObject obj)
        {
            if (!obj.ActiveInScene)
                return;
            obj.Active = false;
            inactive.Push(obj);
        }

        SceneObject? TakeWaiting()
        {
            while (inactive.TryPop(out var obj))
                if (obj.Exists())
                    return obj;
            return null;
        }

        SceneObject Make(Vector3 position, Quaternion rotation)
        {
            var obj = template.Build().With(new PoolMember(this));
            (obj.Name, obj.Position, obj.Rotation) = ($"{obj.Name} ({nextId++})", position, rotation);
            return obj.EnterScene();
        }
    }

    sealed class PoolMember(Pool pool) : Component
    {
        public readonly Pool myPool = pool;
    }
}
