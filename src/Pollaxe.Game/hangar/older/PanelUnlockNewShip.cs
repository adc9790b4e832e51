namespace Pollaxe.Hangar.Older;

/// <summary>Stops the game to announce a ship, and hands that over when it is dismissed.</summary>
public sealed class PanelUnlockNewShip : Component
{
    public required Image UI_image_ship;
    public required Label UI_text_shipName;

    InfinityItemData? _item;
    float _cacheScale = 1;

    public void LoadData(InfinityItemData item) =>
        (_item, UI_text_shipName.Text, UI_image_ship.Sprite) = (item, item.itemDesc, item.itemSprite);

    public void Done()
    {
        _item?.SaveData(1);
        SceneObject.Active = false;
    }

    protected override void Activated() => (_cacheScale, Time.Scale) = (Time.Scale, 0);

    protected override void Deactivated() => Time.Scale = _cacheScale;
}
