namespace Pollaxe.Player.Items;

/// <summary>The parent of a level's items, so that all of them can be cleared at once.</summary>
public sealed class ItemContain : Component
{
    public static ItemContain? Instance { get => field.OrNull(); private set; }

    public void DespawnAll() => SimplePool.DespawnChildren(SceneObject);

    protected override void Created() => Instance = this;
}
