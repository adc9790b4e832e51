namespace Pollaxe.Rewards;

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
