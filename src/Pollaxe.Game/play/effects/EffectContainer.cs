namespace Pollaxe.Play.Effects;

/// <summary>The parent of a level's effects, so that all of them can be cleared at once.</summary>
public sealed class EffectContainer : Component
{
    public required Template EnemyDestroyEffectPrefab, Boss_Die_effect, Boss_Break_effect, Ping_effect;

    public static EffectContainer? Instance { get => field.OrNull(); private set; }

    /// <summary>Takes an effect from its pool and puts it under the container, if the scene has one.</summary>
    public static SceneObject Spawn(Template effect, Vector3 position)
    {
        var spawned = SimplePool.Spawn(effect, position);
        Adopt(spawned);
        return spawned;
    }

    public static void Adopt(SceneObject effect)
    {
        if (Instance is { } container)
            effect.SetParent(container.SceneObject);
    }

    public void DespawnAll() => SimplePool.DespawnChildren(SceneObject);

    protected override void Created()
    {
        Instance = this;
        SimplePool.Preload(EnemyDestroyEffectPrefab, 10);
        SimplePool.Preload(Boss_Die_effect, 2);
        SimplePool.Preload(Boss_Break_effect, 2);
        SimplePool.Preload(Ping_effect, 4);
    }
}
