/*
 * Keeps references to the shared tables, loads the ship catalogue on creation, and looks up item
 * icons through the user profile.
 */
using Pollaxe.Hangar;

namespace Pollaxe.Data.Tables;

/// <summary>Holds the tables that every scene needs, on the game root.</summary>
public sealed class DataContants : Component
{
    public required ShopData dataShips;
    public required MiniShipData dataMiniShips;
    public required DataLevel dataLevels;
    public required BaseDataShips dataShipsBase;
    public required BaseDataMiniShips dataMiniShipsBase;
    public required CanonUpgardeDatabase canonsUpgrade;

    /// <summary>
    /// Coin, for example, maps to index 7 of the icon array; a kind missing from the map throws.
    /// </summary>
    public Sprite GetSpriteItem(ItemType itemType) =>
        GameController.instance.userProfile.dataResource.listItemShow[DataConfig.MAP_ID_TO_INDEX_TYPE_ITEM[itemType]];

    protected override void Created() => dataShips.LoadShopData();
}
