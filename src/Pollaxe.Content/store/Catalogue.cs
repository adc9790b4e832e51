/*
 * Keeps one table of everything sold for money and derives the purchase database from it. Fixed
 * packs stand in the table beside rows made from the older coin packs and from the ship and
 * wingman tables. Products then sorts the rows into lists by product type and turns their dollar
 * figures into price entries, with a second entry for each product that can go on sale. The
 * store's screens and dialogs read Products and never the rows, so a new pack needs only a new
 * row.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using Pollaxe.Rewards.Packs;
using Pollaxe.Services.Purchases;
using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Content.Store;

/// <summary>What is sold for money. A short id is part of stored keys, and may never change.</summary>
public static class Catalogue
{
    /// <summary>
    /// A row of 10 dollars shows "9.99 $" and gives 1,000 points, or 2,000 at the first purchase.
    /// </summary>
    const int VipPointsPerDollar = 100;

    /// <summary>How many times its crystals, and its VIP points, a pack gives when it is first bought.</summary>
    public const int FirstPurchaseFactor = 2;

    /// <summary>A product and its price, which is a cent short of so many dollars. A sale halves that.</summary>
    sealed record Row(InappItemObject Product, int Dollars);

    /// <summary>
    /// Must stay above Products, because static initialisers run in the order they are written and
    /// Products reads this array. The order of the crystal rows matters too: the store screen pairs
    /// them by position with its own list of five savings. A ship costs two dollars for each star,
    /// so one with three stars is listed at "5.99 $" and on sale at "2.99 $".
    /// </summary>
    static readonly Row[] Rows =
    [
        Crystals(1, "Handful", 80, dollars: 1, Art.Store.Crystals1),
        Crystals(2, "Cluster", 450, dollars: 5, Art.Store.Crystals2),
        Crystals(3, "Canister", 1_000, dollars: 10, Art.Store.Crystals3),
        Crystals(4, "Crate", 2_200, dollars: 20, Art.Store.Crystals4),
        Crystals(5, "Motherlode", 6_000, dollars: 50, Art.Store.Crystals5),
        Coins("coin1", 15_000, dollars: 2, Art.Items.Coins),
        Coins("coin2", 50_000, dollars: 6, Art.Store.CoinCrate),
        .. Config.listInapp.Select(OlderCoins),
        .. ShipTable.Catalogue.itemDatas.Where(ship => !ship.defaultUnlock && ship.buyType != BuyType.ONPACK)
            .Select(ship => Ship(ship, dollars: 2 * ship.itemStar)),
        .. WingmanTable.Catalogue.miniShipData.Where(wingman => wingman.buyType == BuyType.LEVEL_AND_MONEY)
            .Select(wingman => Ship(wingman, dollars: 4)),
        new(new ComboShipInappItem("starterpack1")
        {
            title = "Starter Pack",
            decription = "the Ranseur, 150 crystals and 5000 coins",
            shipIds = ["ship5"],
            items = [new(ItemTable.Crystals, 150)],
            coinValue = 5_000,
            sprite_main = Art.Portraits.Ship.All[5],
        }, Dollars: 3),
        new(new ComboShipInappItem("combo1")
        {
            title = "Ace Pack",
            decription = "the Guisarme, Paladin, 20000 coins and no more adverts",
            shipIds = ["ship6"],
            miniShipIds = [5],
            coinValue = 20_000,
            isRemoveAds = true,
            isPremium = true,
            haveSale = true,
            sprite_main = Art.Portraits.Ship.All[6],
            sprite_back = Art.Portraits.Wingman.All[5],
        }, Dollars: 14),
        new(new ComboItemPackInappItem("beginnerpack")
        {
            title = "Beginner Pack",
            decription = "200 crystals, 5 upgrades, 5 bombs and 5 shields",
            items =
            [
                new(ItemTable.Crystals, 200),
                new(ItemTable.Upgrade, 5), new(ItemTable.Bomb, 5), new(ItemTable.Shield, 5),
            ],
            sprite_main = Art.Store.Supplies,
        }, Dollars: 2),
        new(new ComboItemPackInappItem("premiumpack")
        {
            title = "Premium",
            decription = $"300 crystals and {PollaxeDataManager.PRENIUM_TOTAL_DAY} days of Premium",
            items = [new(ItemTable.Crystals, 300)],
            sprite_main = Art.Store.Premium,
        }, Dollars: 8),
        new(new ComboItemPackInappItem("arsenal")
        {
            title = "Arsenal",
            decription = "15 bombs, 15 shields and 15 POWs",
            items = [new(ItemTable.Bomb, 15), new(ItemTable.Shield, 15), new(ItemTable.Pow, 15)],
            haveSale = true,
            sprite_main = Art.Store.Arsenal,
        }, Dollars: 4),
    ];

    /// <summary>
    /// Removing adverts has no row, so its price is put in by hand under its own id and it has no
    /// sale entry. The ids in IDIAP_Packs repeat those of three rows above and must change together
    /// with them.
    /// </summary>
    public static InappPurchaseDatabase Products { get; } = new()
    {
        coinInappList = All<CoinInappItem>(),
        shipInappList = All<ShipInappItem>(),
        comboShipInappList = All<ComboShipInappItem>(),
        comboItemPackInappList = All<ComboItemPackInappItem>(),
        iapInfos = new(Rows.SelectMany(Prices)) { [InappPurchaseDatabase.REMOVE_ADS_ID] = Price(dollars: 3) },
        IDIAP_Packs = new()
        {
            [TypePack.StarterPack] = "starterpack1",
            [TypePack.BeginnerPack] = "beginnerpack",
            [TypePack.PreniumPack] = "premiumpack",
        },
    };

    /// <summary>
    /// Picks rows by the runtime type of their product and keeps their order, which is how the
    /// crystal packs come to stand on the store's shelf in the order of the table.
    /// </summary>
    static List<T> All<T>() => [.. Rows.Select(row => row.Product).OfType<T>()];

    /// <summary>
    /// The first-purchase offer holds the whole doubled amount, not an extra: the Handful gives 80
    /// crystals as a rule and 160 the first time. The name should be a single word, since the
    /// store's tile shows only the last word of the title. The isPackCrystalOnly flag is what
    /// brings a pack onto that shelf.
    /// </summary>
    static Row Crystals(int number, string name, int amount, int dollars, Sprite picture) => new(
        new ComboItemPackInappItem($"crystal{number}")
        {
            title = $"Crystal {name}",
            decription = $"a {name.ToLowerInvariant()} of crystals",
            items = [new(ItemTable.Crystals, amount)],
            oneTimeOfferItems = [new(ItemTable.Crystals, amount * FirstPurchaseFactor)],
            isPackCrystalOnly = true,
            isHasOneTimeOffer = true,
            sprite_main = picture,
        },
        dollars);

    /// <summary>
    /// On sale unless told otherwise, so "coin1" at 2 dollars also gets a sale price of "0.99 $".
    /// </summary>
    static Row Coins(string id, int amount, int dollars, Sprite picture, bool haveSale = true) => new(
        new CoinInappItem(id)
        {
            title = $"{amount} coins",
            coinValue = amount,
            haveSale = haveSale,
            sprite_main = picture,
        },
        dollars);

    /// <summary>
    /// The id comes from the pack's position, counted from 1, so packs may only be added at the end
    /// of the list: one put in earlier would shift the ids after it. The price is rounded up to
    /// whole dollars and Price takes the cent off again: "$4.99" becomes 5 and is shown as "4.99
    /// $".
    /// </summary>
    static Row OlderCoins(Inapp pack, int index) => Coins(
        $"gold{index + 1}", pack.gold, (int)Math.Ceiling(decimal.Parse(pack.price.TrimStart('$'))), Art.Items.Coins,
        haveSale: false);

    /// <summary>
    /// Serves ships and wingmen alike, as both are hangar records. The id is the record's own
    /// IDIAP.
    /// </summary>
    static Row Ship(HangarRecord record, int dollars) => new(
        new ShipInappItem(record.IDIAP) { title = record.itemName, haveSale = true, sprite_main = record.miniSprite },
        dollars);

    static IEnumerable<KeyValuePair<string, IAPInfo>> Prices(Row row)
    {
        // The ordinary price stands under the plain id. A sale does not replace it but adds an
        // entry under a sale id.
        yield return new(row.Product.InappItemID, Price(row.Dollars));
        // Whole-number division rounds an odd price down: 5 dollars go on sale as 2, shown as
        // "1.99 $", and the VIP points follow the lower figure. A product on sale must cost at
        // least 2 dollars, since 1 would halve to 0 and print as "-1.99 $".
        if (row.Product.haveSale)
            yield return new(InappController.GetSaleID(row.Product.InappItemID), Price(row.Dollars / 2));
    }

    /// <summary>The list price, written as the store's prices are shown: "19.99 $".</summary>
    static IAPInfo Price(int dollars) =>
        new($"{dollars - 1}.99 $", dollars * VipPointsPerDollar, dollars * VipPointsPerDollar * FirstPurchaseFactor);
}
