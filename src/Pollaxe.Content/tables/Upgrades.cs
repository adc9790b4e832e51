/*
 * Builds the upgrade tables that ShipTable and WingmanTable attach to their records. ForShip and
 * ForWingman each pass Table a function that makes one step from a zero-based level, and Table
 * runs it for the levels up to the last rank's cap. It then adds an evolution for each rank from
 * the first one on.
 */
using Pollaxe.Data.Tables;
using Pollaxe.Hangar;

namespace Pollaxe.Content.Tables;

/// <summary>Recipes for upgrade tables. Better ships and wingmen pay a multiple of the first one's prices.</summary>
static class Upgrades
{
    const float WingmanDamage = 0.1f;
    const float WingmanTime = 0.02f;
    const float WingmanLuck = 0.03f;

    /// <summary>Wingmen have fewer levels than ships, so each is priced further up the ships' curve.</summary>
    const int ShipLevelsPerWingmanLevel = 2;

    const float WingmanShareOfPrice = 0.6f;

    public static CanonUpgardeDatabase PowerLevels { get; } = new()
    {
        canonsUpgrade =
        [
            .. Enumerable.Range(1, InfinityItemData.POWER_MAX)
                .Select(level => new CanonUpgarde(level, Balance.DamagePercentPerPower)),
        ],
    };

    public static UpgradeData ForShip(Rank firstRank, float priceFactor) => Table(Balance.ShipRanks, firstRank, level =>
    {
        // The step at index level is upgrade number level + 1, so a power level comes with each
        // full multiple of UpgradesPerPower until POWER_MAX is reached.
        var (powersGained, sincePower) = Math.DivRem(level + 1, Balance.UpgradesPerPower);
        var gainsPower = sincePower == 0 && InfinityItemData.POWER_MIN + powersGained <= InfinityItemData.POWER_MAX;

        var step = Priced(Balance.UpgradePrice(level) * priceFactor);
        step.percentIncreeDamage = Balance.DamagePerUpgrade;
        step.numInCreeBulletMax = gainsPower ? 1 : 0;
        step.detail = gainsPower ? "More damage and one more power level" : "More damage";
        return step;
    });

    public static UpgradeData ForWingman(float priceFactor) => Table(Balance.WingmanRanks, Rank.D, level =>
    {
        // Level 10 pays 0.6 of the ships' price at level 20, times the wingman's own factor.
        var step = Priced(Balance.UpgradePrice(level * ShipLevelsPerWingmanLevel) * WingmanShareOfPrice * priceFactor);
        (step.percentIncreeDamage, step.numIncreeTimeLife, step.percentIncreeLuck) =
            (WingmanDamage, WingmanTime, WingmanLuck);
        step.detail = "More damage, time and luck";
        return step;
    });

    /// <summary>
    /// Crystals come from the coins before Neat, cut to a whole number, not from the coin price
    /// stored beside them.
    /// </summary>
    static UpgradeLevelData Priced(float coins) =>
        new() { coin = Balance.Neat(coins), diamod = Balance.InCrystals((int)coins) };

    /// <summary>
    /// The last rank has to hold the highest cap, as it sets the table's length. Caps are the
    /// dictionary's keys, so two ranks with the same cap would throw.
    /// </summary>
    static UpgradeData Table(RankStep[] ranks, Rank firstRank, Func<int, UpgradeLevelData> step) => new()
    {
        upgradeDatas = [.. Enumerable.Range(0, ranks[^1].Cap).Select(step)],
        evelutionDatas = new(ranks.Where(rank => rank.Rank >= firstRank).ToDictionary(rank => rank.Cap, Evolution)),
    };

    static EvelutionInfo Evolution(RankStep step) => new()
    {
        rank = step.Rank,
        levelEvelution = step.Cap,
        levelMaxInRank = step.Cap,
        numCardEvelution = step.Cards,
        costDiamodEvelution = step.Crystals,
    };
}
