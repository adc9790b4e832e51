namespace Pollaxe.Data.Tables;

/// <summary>The icons of item kinds, in the order of <see cref="DataConfig.MAP_ID_TO_INDEX_TYPE_ITEM"/>.</summary>
[SharedByCopies]
public sealed class DataResource
{
    public required Sprite[] listItemShow;
}

public static class DataConfig
{
    /// <summary>The kinds that have an icon. No table of prizes or offers may name another.</summary>
    public static readonly IReadOnlyDictionary<ItemType, int> MAP_ID_TO_INDEX_TYPE_ITEM = new Dictionary<ItemType, int>
    {
        [ItemType.Upgrade] = 0,
        [ItemType.Diamod] = 1,
        [ItemType.Bomb] = 2,
        [ItemType.Pow] = 3,
        [ItemType.Shield] = 4,
        [ItemType.Energy] = 5,
        [ItemType.Unlimited] = 6,
        [ItemType.Coin] = 7,
        [ItemType.CardShip_All] = 8,
        [ItemType.CardMiniShip_All] = 9,
        [ItemType.UniverseKey] = 10,
        [ItemType.EndlessTicket] = 11,
        [ItemType.Box] = 12,
        [ItemType.Coins] = 13,
        [ItemType.RandomShipCard] = 14,
    };
}
