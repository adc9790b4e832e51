using Pollaxe.Enemies;

namespace Pollaxe.Content.Tables;

/// <summary>
/// The campaign's economy. One table says how far a player on Easy is expected to have upgraded the first ship at
/// each point; rewards are set so that this is affordable, and enemies so that it is enough.
/// </summary>
public static class Balance
{
    public const int Zones = 20;
    public const int Levels = Zones * PollaxeDataManager.NUM_LEVEL_IN_ZONE;

    /// <summary>The fraction of its base damage that a ship gains with each upgrade.</summary>
    public const float DamagePerUpgrade = 0.06f;

    /// <summary>The percentage of its base damage that a ship gains with each power level in play.</summary>
    public const float DamagePercentPerPower = 25;

    /// <summary>A ship's reach in power levels grows by one with every so many upgrades.</summary>
    public const int UpgradesPerPower = 10;

    /// <summary>A win pays this much more than the upgrades due, leaving something for wingmen and items.</summary>
    const float Surplus = 1.3f;

    const float LastFireRate = 3, LastBulletSpeed = 1.7f;

    const int CoinsPerCrystal = 100;

    /// <summary>The ship level expected on entering each zone, and on leaving the last.</summary>
    static readonly int[] ShipLevelByZone =
        [0, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60, 65, 70, 75, 80, 85, 90, 95, 100];

    /// <summary>A ship's ranks from D to S.</summary>
    public static readonly RankStep[] ShipRanks =
    [
        new(Rank.D, Cap: 20, Cards: 12, Crystals: 20),
        new(Rank.C, Cap: 60, Cards: 40, Crystals: 60),
        new(Rank.B, Cap: 80, Cards: 60, Crystals: 120),
        new(Rank.A, Cap: 100, Cards: 100, Crystals: 250),
        new(Rank.S, Cap: 120, Cards: 150, Crystals: 500),
    ];

    /// <summary>A wingman's ranks from D to S.</summary>
    public static readonly RankStep[] WingmanRanks =
    [
        new(Rank.D, Cap: 10, Cards: 10, Crystals: 15),
        new(Rank.C, Cap: 20, Cards: 20, Crystals: 40),
        new(Rank.B, Cap: 30, Cards: 40, Crystals: 80),
        new(Rank.A, Cap: 40, Cards: 70, Crystals: 160),
        new(Rank.S, Cap: 50, Cards: 100, Crystals: 300),
    ];

    /// <summary>The zone of a level index, counted from 1.</summary>
    public static int ZoneOf(int level) => level / PollaxeDataManager.NUM_LEVEL_IN_ZONE + 1;

    public static bool IsBossLevel(int level) => (level + 1) % PollaxeDataManager.NUM_LEVEL_IN_ZONE == 0;

    /// <summary>The upgrades that the player is expected to have taken on starting a level.</summary>
    public static int ExpectedShipLevel(int level)
    {
        var (zone, stage) = Math.DivRem(level, PollaxeDataManager.NUM_LEVEL_IN_ZONE);
        return ShipLevelByZone[zone] + UpgradesDueIn(zone + 1) * stage / PollaxeDataManager.NUM_LEVEL_IN_ZONE;
    }

    /// <summary>
    /// The expected ship's damage per volley in a level, as a multiple of its base damage, after so many upgrade
    /// pickups. Enemy health follows from this.
    /// </summary>
    public static float ExpectedDamage(int level, int pickups = 0) =>
        1 + ExpectedShipLevel(level) * DamagePerUpgrade + pickups * DamagePercentPerPower / 100;

    /// <summary>A factor on how often vodededs shoot, which rises evenly through the campaign.</summary>
    public static float EnemyFireRate(int level) => Maths.Lerp(1, LastFireRate, (float)level / Levels);

    /// <summary>
    /// A factor on their bullets' speed. It takes back the step that enemies add by themselves in late levels, so that
    /// the speed rises evenly too.
    /// </summary>
    public static float EnemyBulletSpeed(int level) => Maths.Lerp(1, LastBulletSpeed, (float)level / Levels)
        / (level >= BaseEnemy.FirstLateLevel ? BaseEnemy.LateBulletFactor : 1);

    /// <summary>The coins that take the first ship from a level to the next.</summary>
    public static int UpgradePrice(int shipLevel) => Neat(100 + 30 * shipLevel + 0.6 * shipLevel * shipLevel);

    /// <summary>The same worth in crystals.</summary>
    public static int InCrystals(int coins) => 1 + coins / CoinsPerCrystal;

    /// <summary>The coins for a level's first win on Easy: its share of the zone's upgrades, with a surplus.</summary>
    public static int Gold(int level)
    {
        var upgrades = (float)UpgradesDueIn(ZoneOf(level)) / PollaxeDataManager.NUM_LEVEL_IN_ZONE;
        return Neat(UpgradePrice(ExpectedShipLevel(level) + 1) * upgrades * Surplus * (IsBossLevel(level) ? 1.5 : 1));
    }

    /// <summary>The cards for a zone's boss on Easy. The bosses of a rank pay for evolving out of it.</summary>
    public static int BossCards(int zone)
    {
        var rank = RankIn(zone);
        var bosses = Enumerable.Range(1, Zones).Count(other => RankIn(other) == rank);
        return (rank.Cards + bosses - 1) / bosses;
    }

    /// <summary>Rounds a price to a figure that a shop would print.</summary>
    public static int Neat(double amount)
    {
        var step = amount switch { < 1000 => 10, < 10_000 => 50, _ => 100 };
        return (int)Math.Round(amount / step) * step;
    }

    static int UpgradesDueIn(int zone) => zone > Zones ? 0 : ShipLevelByZone[zone] - ShipLevelByZone[zone - 1];

    static RankStep RankIn(int zone) => ShipRanks.First(rank => rank.Cap > ShipLevelByZone[zone - 1]);
}

/// <summary>A rank, the highest level it allows, and the price of evolving out of it.</summary>
public sealed record RankStep(Rank Rank, int Cap, int Cards, int Crystals);
