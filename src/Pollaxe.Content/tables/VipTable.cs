/*
 * Lays out the VIP ladder as rows and turns them into the VipData that Levels holds. A row gives
 * its points and its benefits, made by the small factory methods below, and its position gives its
 * level number. A factory that takes a value writes it both into the label and into the benefit's
 * field, so that the two agree. Rows has to stay above Levels, because static initializers run in
 * the order they are written.
 */
using Pollaxe.Rewards.Vip;

namespace Pollaxe.Content.Tables;

/// <summary>The twelve VIP levels. A dollar spent is worth about a hundred points.</summary>
public static class VipTable
{
    /// <summary>
    /// Points rise from row to row, and a row lists only its own benefits: Ace names EnergyCap(20)
    /// without the 10 of Cadet, and nothing here sums the two. A row put in the middle raises the
    /// level number of all after it.
    /// </summary>
    static readonly (string Name, int Points, VipBenefit[] Benefits)[] Rows =
    [
        ("Cadet", 100, [EnergyCap(10), LevelCoins(5), GiftDay(1, times: 2)]),
        ("Ensign", 300, [MaxPowerTime(1), Score(5), ItemDiscount(5)]),
        ("Pilot", 700, [EnergySpeed(20), ChestDiscount(5), GiftDay(3, times: 2)]),
        ("Lieutenant", 1_500, [EnergyPurchases(1), ShipDiscount(5), QuestCoins(100)]),
        ("Ace", 2_500, [FreeChest(), EnergyCap(20), WingmanDiscount(5), LevelCoins(10)]),
        ("Captain", 4_000, [ReviveBomb(), EnergySpeed(20), ItemDiscount(10), GiftDay(5, times: 2)]),
        ("Major", 6_000, [Revives(1), MaxPowerTime(1), ChestDiscount(10), Score(10)]),
        ("Commander", 9_000, [EnergyCap(20), ShipDiscount(10), WingmanDiscount(10), QuestCoins(200)]),
        ("Colonel", 13_000, [StartBombs(1), EnergyPurchases(1), LevelCoins(20), GiftDay(6, times: 3)]),
        ("Commodore", 18_000, [EnergySpeed(40), ItemDiscount(20), ChestDiscount(20), Score(20)]),
        ("Admiral", 25_000, [MaxPowerTime(2), ShipDiscount(20), WingmanDiscount(20), QuestCoins(300)]),
        ("Star Marshal", 35_000, [EnergyCap(50), EnergySpeed(40), Revives(1), LevelCoins(30)]),
    ];

    /// <summary>
    /// Index 0 becomes level 1, so Cadet is level 1 and Star Marshal level 12. They share one crown
    /// icon, and each gets its own list of benefits.
    /// </summary>
    public static VipData Levels { get; } = new()
    {
        data =
        [
            .. Rows.Select((row, index) => new VipDataModle
            {
                levelVip = index + 1,
                nameVip = row.Name,
                iconVipLevel = Art.Vip.Crown,
                VipPointRequire = row.Points,
                benefits = [.. row.Benefits],
            }),
        ],
    };

    static VipBenefit EnergyCap(int points) =>
        new(Art.Vip.EnergyCap, $"Energy limit +{points}") { IncreeEnegryMax = points };

    /// <summary>
    /// The value counts seconds, not percent, and a larger one means a shorter wait.
    /// </summary>
    static VipBenefit EnergySpeed(int seconds) =>
        new(Art.Vip.EnergySpeed, $"Energy returns {seconds}s sooner") { IncreeEnegrySpeedUp = seconds };

    static VipBenefit EnergyPurchases(int count) =>
        new(Art.Vip.EnergyPurchases, $"Daily energy purchases +{count}") { IncreenTurnBuyEnegry = count };

    static VipBenefit MaxPowerTime(int seconds) =>
        new(Art.Vip.MaxPowerTime, $"Max power lasts {seconds}s longer") { IncreeRageTime = seconds };

    static VipBenefit StartBombs(int count) =>
        new(Art.Vip.StartBombs, $"Bombs in every level +{count}") { NumBoomAddInMission = count };

    static VipBenefit ReviveBomb() => new(Art.Vip.ReviveBomb, "A bomb with every revive") { NumBoomAddWhenRespawn = 1 };

    static VipBenefit Revives(int count) =>
        new(Art.Vip.Revives, $"Revives per level +{count}") { IncreeNumRespawn = count };

    static VipBenefit Score(int percent) =>
        new(Art.Vip.Score, $"+{percent}% score for kills") { PercentScoreEnemy = percent };

    /// <summary>
    /// Percentages are whole numbers, 5 for 5%, since the label prints the same value that the
    /// field gets.
    /// </summary>
    static VipBenefit LevelCoins(int percent) =>
        new(Art.Vip.LevelCoins, $"+{percent}% coins from levels") { PercentCoinEarnLevel = percent };

    static VipBenefit QuestCoins(int percent) =>
        new(Art.Vip.QuestCoins, $"+{percent}% coins from quests") { PercentCoinEarnQuest = percent };

    /// <summary>
    /// The two fields work as a pair: GiftDay(3, times: 2) sets DayMutiply to 3 and MultiplyReward
    /// to 2, and reads "Day 3 login gift x2".
    /// </summary>
    static VipBenefit GiftDay(int day, int times) =>
        new(Art.Vip.GiftDay, $"Day {day} login gift x{times}") { DayMutiply = day, MultiplyReward = times };

    static VipBenefit FreeChest() =>
        new(Art.Vip.FreeChest, "Free chest without a video") { RemoveWatchVideoChest = true };

    static VipBenefit ItemDiscount(int percent) =>
        new(Art.Vip.ItemDiscount, $"{percent}% off item packs") { DiscountBuyItemSP = percent };

    static VipBenefit ChestDiscount(int percent) =>
        new(Art.Vip.ChestDiscount, $"{percent}% off chests") { DiscountOpenChest = percent };

    static VipBenefit ShipDiscount(int percent) =>
        new(Art.Vip.ShipDiscount, $"{percent}% off crystal ship upgrades") { DiscountDiamodUpgradeShip = percent };

    static VipBenefit WingmanDiscount(int percent) =>
        new(Art.Vip.WingmanDiscount, $"{percent}% off crystal wingman upgrades") { DiscountDiamodUpgradeMS = percent };
}
