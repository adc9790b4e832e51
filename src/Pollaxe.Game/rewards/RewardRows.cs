namespace Pollaxe.Rewards;

/// <summary>The scale at which a list's template put a reward's picture, before any kind's own.</summary>
readonly record struct RewardSlot(float Scale)
{
    public static RewardSlot Of(Image icon) => new(icon.SceneObject.LocalScale.X);
}

/// <summary>What all lists of rewards share: their pictures, and rows that are made once and used again.</summary>
static class RewardRows
{
    /// <param name="IDPlane">Whose cards they are; below 0 while that is still to be drawn.</param>
    public static Sprite PictureOf(ItemType type, int IDPlane)
    {
        var tables = GameController.instance.dataContants;
        return type switch
        {
            ItemType.CardShip or ItemType.CardMiniShip when IDPlane < 0 =>
                tables.GetSpriteItem(ItemType.RandomShipCard),
            ItemType.CardMiniShip => tables.dataMiniShips.miniShipData[IDPlane].miniSprite,
            ItemType.CardShip => tables.dataShips.itemDatas[IDPlane].itemSprite,
            ItemType.Coin => tables.GetSpriteItem(ItemType.Coins),
            _ => tables.GetSpriteItem(type),
        };
    }

    /// <summary>How much smaller than its own size a chest's row or card shows a reward's picture.</summary>
    public static float ChestScaleOf(ItemType type, int IDPlane) => type switch
    {
        ItemType.Coin => 0.6f,
        ItemType.CardShip => IDPlane < 0 ? 1 : 0.5f,
        ItemType.CardMiniShip => IDPlane < 0 ? 0.5f : 0.4f,
        ItemType.CardShip_All or ItemType.CardMiniShip_All => 0.95f,
        ItemType.UniverseKey or ItemType.EndlessTicket => 1,
        _ => 0.3f,
    };

    /// <summary>How much smaller than its own size a level's reward cell shows a reward's picture.</summary>
    public static float LevelScaleOf(ItemType type) => type switch
    {
        ItemType.CardMiniShip => 0.4f,
        ItemType.CardShip => 0.5f,
        ItemType.CardShip_All or ItemType.CardMiniShip_All => 0.8f,
        ItemType.Coin or ItemType.UniverseKey or ItemType.EndlessTicket => 0.6f,
        ItemType.Box => 0.7f,
        _ => 0.3f,
    };

    /// <summary>
    /// Gives the picture its own size, shown at the kind's scale of the slot's. So the kinds keep their sizes against
    /// each other in every list, and the template sizes the slot for the largest: a ship's card.
    /// </summary>
    public static void ShowScaled(this Image icon, Sprite picture, float scale, RewardSlot slot)
    {
        (icon.Sprite, icon.Room) = (picture, null);
        icon.SetNativeSize();
        icon.SceneObject.LocalScale = new(slot.Scale * scale);
    }

    public static bool IsCard(ItemType type) =>
        type is ItemType.CardShip or ItemType.CardMiniShip or ItemType.CardShip_All or ItemType.CardMiniShip_All;

    extension<T>(List<T> rows) where T : Component
    {
        public void HideAll() => rows.ForEach(row => row.SceneObject.Active = false);

        /// <summary>Shows the first hidden row, or else a new one.</summary>
        public T ShowNext(Template<T> template, SceneObject parent)
        {
            var row = rows.Find(each => !each.SceneObject.Active);
            if (row is null)
                rows.Add(row = template.Instantiate(parent));
            row.SceneObject.Active = true;
            return row;
        }
    }
}
