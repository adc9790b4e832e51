namespace Pollaxe.Menus.Currency;

/// <summary>The game root's pool of the icons shown over a button when it grants something.</summary>
public sealed class EffectItemController : Component
{
    public required Template<EffectItem> effectItemPrefab;

    /// <summary>A canvas above the popups.</summary>
    public required SceneObject parentPoolItemEffect;

    public List<EffectItem> poolItemEffect = [];

    public void Init() => poolItemEffect = [];

    /// <param name="posSpawn">A world position in view. Any other is taken as a point of the screen.</param>
    public void SpawnItemFlyWithTextNum(ItemType typeItem, Vector3 posSpawn, string numText)
    {
        var seenAt = Camera.Current.WorldToScreen(posSpawn.XY);
        var isInView = seenAt is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };

        var effect = poolItemEffect.Find(pooled => !pooled.SceneObject.Active);
        if (effect is null)
            poolItemEffect.Add(effect = effectItemPrefab.Instantiate(parentPoolItemEffect));
        effect.Init(typeItem, Canvas.PositionAt(isInView ? seenAt : posSpawn.XY));
        effect.SceneObject.Active = true;
        effect.FlyUpWithTextNum(numText);
    }
}
