/*
 * Builds the fixed prize data behind the daily calendar, the lucky box and the gift bundles. Small
 * factories each make one prize, Special and Drawn adjust a prize just made, and Days wraps a run
 * of them as a database. Static initializers run from top to bottom, so the item kinds must stand
 * above Names, and Names above Calendar and Lucky. An exception in a factory called here surfaces
 * as a failure to initialize the whole class.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Rewards.Daily;
using Pollaxe.Rewards.Gifts;
using static Pollaxe.Content.Tables.ItemTable;
using static Pollaxe.Rewards.Daily.DailyLogin;

namespace Pollaxe.Content.Rewards;

/// <summary>What is given away: day by day, in a box, and in bundles.</summary>
public static class GiftTables
{
    /// <summary>Well clear of the releases' gift codes, which are bundle ids too.</summary>
    public const int FirstPurchaseBundle = 1000;

    /// <summary>
    /// Positions in both the ship portraits and the catalogue's itemDatas, since Rent indexes the
    /// two with the same number. Reordering either list changes which ship is lent.
    /// </summary>
    const int Partisan = 2, Guisarme = 6, Pollaxe = 9;

    static readonly SelectItemType Gold = Uncounted(ItemType.Coin, Art.Items.Coins);
    static readonly SelectItemType Energy = Uncounted(ItemType.Energy, Art.Items.Energy);
    static readonly SelectItemType Box = Uncounted(ItemType.Box, Art.Items.Box);
    /// <summary>
    /// Neither this nor Gold has an entry in Names. Rent and Coins write their own descriptions,
    /// and passing either kind to Item would throw.
    /// </summary>
    static readonly SelectItemType Ticket = Uncounted(ItemType.CardRentShip, Art.Items.EndlessTicket);

    /// <summary>
    /// Item looks its description up here, so a kind must be entered before the calendar or the
    /// lucky box can give it through Item.
    /// </summary>
    static readonly Dictionary<SelectItemType, string> Names = new()
    {
        [Crystals] = "Crystals",
        [Upgrade] = "Power-ups",
        [Bomb] = "Bombs",
        [Pow] = "Max power",
        [Shield] = "Shields",
        [ShipCards] = "Ship cards",
        [WingmanCards] = "Wingman cards",
        [UniverseKeys] = "Universe keys",
        [Energy] = "Energy",
        [Box] = "Gift box",
    };

    /// <summary>
    /// Four weeks, each ending on something special. A day's coins are worth two upgrades to a player who wins two
    /// levels a day. Days 1, 3, 5 and 6 are amounts, which VIP levels multiply.
    /// </summary>
    public static DailyLoginDatabase Calendar { get; } = Days(
        Coins(day: 1), Item(Upgrade, 3), Item(Crystals, 10), Item(Box, 1),
        Item(Energy, 50), Coins(day: 6), Special(Item(ShipCards, 10)),

        Item(Bomb, 3), Rent(Partisan, 3), Coins(day: 10), Item(WingmanCards, 8),
        Item(Crystals, 20), Item(Shield, 3), Special(Ship(ShipEvent.Gunship)),

        Coins(day: 15), Item(Box, 1), Item(Pow, 3), Rent(Guisarme, 3),
        Item(Energy, 90), Coins(day: 20), Special(Item(UniverseKeys, 10)),

        Item(Crystals, 40), Item(ShipCards, 15), Coins(day: 24), Item(Box, 1),
        Rent(Pollaxe, 3), Item(WingmanCards, 15), Special(Ship(ShipEvent.Flagship)));

    /// <summary>What the gift box draws from.</summary>
    public static DailyLoginDatabase Lucky { get; } = Days(
        Drawn(Coins(day: 1), (4, 13), times: 50), Drawn(Item(Crystals, 0), (2, 7)), Item(Bomb, 1), Item(Shield, 1));

    /// <summary>
    /// Entries pair a kind with an amount and need no description, which is why Gold can stand here
    /// without a name.
    /// </summary>
    public static GiftInMapDatabse Bundles { get; } = new(
    [
        new(Config.giftCode, [new(Gold, 1000), new(Crystals, 20), new(Energy, 50)]),
        new(FirstPurchaseBundle,
            [new(Gold, 3000), new(Crystals, 50), new(ShipCards, 10), new(Upgrade, 5), new(Bomb, 3), new(Shield, 3)]),
    ]);

    /// <summary>A kind that has no counter of its own, so that its id is never a key.</summary>
    static SelectItemType Uncounted(ItemType kind, Sprite icon) =>
        new() { id = -1, itemType = kind, sprite = icon, decription = "" };

    /// <summary>
    /// A prize's place in the list is its day, so the day passed to Coins must be kept in step by
    /// hand: Coins(day: 10) is the tenth entry, third in the second week.
    /// </summary>
    static DailyLoginDatabase Days(params List<DailyLogin> prizes) => new() { prizeList = prizes };

    /// <summary>
    /// The worth follows the upgrade price at the level reached after two levels a day. Day 15 asks
    /// for the ship level expected at level 30, doubles that upgrade's price and passes it through
    /// Neat.
    /// </summary>
    static DailyLogin Coins(int day) => new()
    {
        dailyLoginType = DailyLoginType.Coin,
        itemNum = Balance.Neat(2 * Balance.UpgradePrice(Balance.ExpectedShipLevel(level: 2 * day))),
        effectSprite = Art.Items.Coins,
        eventDesc = "Coins",
    };

    static DailyLogin Item(SelectItemType item, int amount) => new()
    {
        dailyLoginType = DailyLoginType.Item,
        additionItem = item,
        itemNum = amount,
        effectSprite = item.sprite,
        eventDesc = Names[item],
    };

    /// <summary>
    /// A loan is a ticket item whose eventID holds the ship's position and whose itemNum holds the
    /// flights. The picture is the ship's, not the ticket's.
    /// </summary>
    static DailyLogin Rent(int ship, int flights) => new()
    {
        dailyLoginType = DailyLoginType.Item,
        additionItem = Ticket,
        itemNum = flights,
        eventID = ship,
        effectSprite = Art.Portraits.Ship.All[ship],
        eventDesc = $"Flights in the {ShipTable.Catalogue.itemDatas[ship].itemName}",
    };

    static DailyLogin Ship(int eventID)
    {
        // Here eventID names a ShipEvent, not a position as in Rent. An id for which Of finds
        // nothing would throw on the next member access.
        var ship = ShipEvent.Of(eventID, ShipTable.Catalogue)!.Ship;
        var portrait = Art.Portraits.Ship.All[ship.ID];
        return new()
        {
            dailyLoginType = DailyLoginType.Event,
            eventID = eventID,
            itemSprite = portrait,
            effectSprite = portrait,
            eventDesc = ship.itemName,
        };
    }

    static DailyLogin Special(DailyLogin prize)
    {
        prize.highLight = true;
        return prize;
    }

    /// <summary>
    /// Marks the prize as drawn and stores the range and multiplier without drawing anything. The
    /// itemNum set by the factory stays, which for the lucky crystals is 0.
    /// </summary>
    static DailyLogin Drawn(DailyLogin prize, (int Min, int Max) range, int times = 1)
    {
        (prize.useRandomValue, prize.randomValue, prize.randomMulti) = (true, range, times);
        return prize;
    }
}
