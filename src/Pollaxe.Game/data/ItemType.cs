namespace Pollaxe.Data;

/// <summary>
/// Everything the player can own or receive. The members' names are part of preference keys.
/// <see cref="RandomShipCard"/> and <see cref="RandomMSCard"/> are plain numbers, so never put them in a set.
/// </summary>
[Flags]
public enum ItemType
{
    None = 0,
    Upgrade = 1 << 0,
    Max = 1 << 1,
    Diamod = 1 << 2,
    Bomb = 1 << 3,
    UpTo5 = 1 << 4,
    ShipSelect = 1 << 5,
    Pow = 1 << 6,
    Shield = 1 << 7,
    Energy = 1 << 8,
    Coin = 1 << 9,
    Unlimited = 1 << 10,
    CardShip = 1 << 11,
    CardMiniShip = 1 << 12,
    CardShip_All = 1 << 13,
    CardMiniShip_All = 1 << 14,
    UniverseKey = 1 << 15,
    EndlessTicket = 1 << 16,
    Box = 1 << 17,
    Coins = 1 << 18,
    Diamods = 1 << 19,
    RandomShipCard = 20,
    RandomMSCard = 21,
    RandomCard = 1 << 22,
    RandomTicket = 1 << 23,
    CardRentShip = 1 << 24,
}
