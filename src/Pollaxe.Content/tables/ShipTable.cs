/*
 * Turns one row per ship into three lists: the hangar's catalogue, the base combat figures and the
 * rents. Ship, Figures and Rent take the row's index as the id, which also picks the prefab and
 * sprites, so moving a row changes the id and art its ship gets. Strength, derived from the stars,
 * feeds both damage and upgrade prices. Static members initialize in the order they are written,
 * so SecondsBetweenVolleys and Rows have to stay above the lists made from them.
 */
using Pollaxe.Content.Player;
using Pollaxe.Data.Tables;
using Pollaxe.Hangar;
using static Pollaxe.Content.Tables.Offer;
using static Pollaxe.Data.ModePlay;

namespace Pollaxe.Content.Tables;

/// <summary>The ten ships. A row's position is the ship's id, and its name is part of stored keys.</summary>
public static class ShipTable
{
    /// <summary>
    /// The order matters: a value cast to int indexes SecondsBetweenVolleys and is also passed on
    /// as typeSpeedAttack.
    /// </summary>
    enum FireRate { VerySlow, Slow, Medium, Fast, VeryFast }

    /// <summary>A ship's stars set its damage per second, and with it the price of its upgrades and its rent.</summary>
    sealed record Row(string Name, float Stars, FireRate Rate, Rank Rank, Offer Offer, string Description)
    {
        /// <summary>
        /// One star gives 1 and five stars give 1 + 4 * 0.25 = 2, so the top ship starts with twice
        /// the first one's damage per second.
        /// </summary>
        public float Strength => 1 + (Stars - 1) * StrengthPerStar;

        public float Interval => SecondsBetweenVolleys[(int)Rate];
    }

    const float StrengthPerStar = 0.25f;
    const float BulletSpeed = 12;

    /// <summary>From this many stars on a ship is rented for crystals.</summary>
    const float EliteStars = 4;

    /// <summary>From this many stars on, pickups offer a ship only after the lesser ones.</summary>
    const float FlagshipStars = 4.5f;

    static readonly float[] SecondsBetweenVolleys = [0.4f, 0.28f, 0.2f, 0.14f, 0.1f];

    static readonly Row[] Rows =
    [
        new("Halberd", 1, FireRate.Medium, Rank.D, Owned,
            "The fleet's workhorse. Its cannons fire straight and never let up."),
        new("Glaive", 1.5f, FireRate.Fast, Rank.D, WonAt(6),
            "A light interceptor that sweeps the sky with a fan of bolts."),
        new("Partisan", 2, FireRate.Slow, Rank.D, ForCoins(2_500).OrWonAt(18, Normal),
            "A missile boat. Keep dodging: its warheads find their own way."),
        new("Bardiche", 2.5f, FireRate.VerySlow, Rank.D, ForCoins(8_000).OrWonAt(30, Normal),
            "Built around one great gun, whose slugs pierce a whole column."),
        new("Voulge", 2.5f, FireRate.Fast, Rank.D, WonAt(36),
            "Looses a swarm of darts that hunt down stragglers."),
        new("Ranseur", 3, FireRate.VeryFast, Rank.C, InPack,
            "Three prongs focus a steady beam that burns whatever it rests on."),
        new("Guisarme", 3.5f, FireRate.Medium, Rank.C, InStore.OrWonAt(60, Normal),
            "Its hooked shots weave across the lanes and leave no gap."),
        new("Naginata", 4, FireRate.Slow, Rank.C, ForCoins(45_000).OrWonAt(78, Normal),
            "A duellist. Each flash of its beam cuts the length of the sky."),
        new("Corseque", 4.5f, FireRate.Slow, Rank.B, InStore.OrWonAt(96, Normal),
            "A heavy bomber, whose shells burst in the thick of the flock."),
        new("Pollaxe", 5, FireRate.Medium, Rank.B, InStore.OrWonAt(114, Hard),
            "The flagship. Nothing stands before its widening arcs of light."),
    ];

    public static ShopData Catalogue { get; } = new() { ShopName = "ShopPlayer", itemDatas = [.. Rows.Select(Ship)] };

    public static BaseDataShips BaseFigures { get; } = new() { lstBaseShipData = [.. Rows.Select(Figures)] };

    /// <summary>
    /// Skip comes after Select so that each ship keeps its own id: the first entry is Glaive with
    /// id 1. The first ship, owned from the start, gets no rent.
    /// </summary>
    public static RentShipData Rents { get; } = new() { itemDatas = [.. Rows.Select(Rent).Skip(1)] };

    static InfinityItemData Ship(Row row, int id) => row.Offer.ApplyTo(new InfinityItemData
    {
        ID = id,
        IDIAP = $"ship{id}",
        itemName = row.Name,
        itemDesc = row.Description,
        itemRank = row.Rank.ToString(),
        itemStar = (int)MathF.Ceiling(row.Stars),
        defaultRank = row.Rank,
        UpgradeData = Upgrades.ForShip(row.Rank, row.Strength),
        inGameplayPrefab = Ships.All[id],
        itemSprite = Art.Portraits.Ship.All[id],
        grayIcon = Art.Portraits.LockedShip.All[id],
        miniSprite = Art.Ships.Mini.All[id],
        wingSprite = Art.Ships.Wings.All[id],
        starSprite = Art.Ships.Star.All[id],
        itemChangeSprite = Art.Pickups.Ship.All[id],
        itemChangeSpriteRing = Art.Pickups.ShipRing.All[id],
    });

    /// <summary>
    /// Damage per volley is strength times the interval, relative to the first ship, so of two
    /// ships with equal stars the slower hits harder: Bardiche gets 1.375 * 0.4 / 0.2 = 2.75, and
    /// Voulge 1.375 * 0.14 / 0.2, rounded to 0.96.
    /// </summary>
    static DataBaseShip Figures(Row row, int id) => new()
    {
        IDShip = id,
        Name = row.Name,
        describleShip = row.Description,
        numStar = row.Stars,
        typeSpeedAttack = (int)row.Rate,
        Group = row.Stars >= FlagshipStars ? GruopShip.B : GruopShip.A,

        // The first ship's volley is the unit of damage.
        Base_DMG = Math.Round(row.Strength * row.Interval / Rows[0].Interval, 2),
        Base_AS = row.Interval,
        Base_BS = BulletSpeed,
    };

    static ItemRentShip Rent(Row row, int id)
    {
        // The price grows with the square of the stars: 3 stars start from 900 coins, and 4 from
        // 1,600, which are then turned into crystals.
        var coins = Balance.Neat(100 * row.Stars * row.Stars);
        var (price, money) = row.Stars >= EliteStars
            ? (Balance.InCrystals(coins), ItemType.Diamod)
            : (coins, ItemType.Coin);
        // The chance falls as the stars rise: 30 / 1.5 = 20 for Glaive, 30 / 5 = 6 for Pollaxe.
        return new(id, row.Name, Art.Portraits.Ship.All[id], price, chance: 30 / row.Stars, money);
    }
}
