/*
 * Builds the campaign's lists once, from a zero-based level index. Entry gives a level its name,
 * zone and sky, and Terms its energy cost and its rewards in the three modes. Both lists run over
 * Levels, so an index means the same level in each, while the names and numbers written out are
 * one higher.
 */
using Pollaxe.Content.Scenery;
using Pollaxe.Data.Tables;
using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Content.Tables;

/// <summary>The order of the campaign's levels, what each costs and pays, and the endless run's rules.</summary>
public static class LevelTable
{
    const int FirstEnergyCost = 5;
    const int ZonesPerEnergyPoint = 2;
    const int BossEnergySurcharge = 5;
    const float NormalGoldFactor = 1.5f;

    /// <summary>Wingman cards fall on every other stage.</summary>
    const int StagesPerWingmanCard = 2;

    static IEnumerable<int> Levels => Enumerable.Range(0, Balance.Levels);

    public static LevelDatabase Campaign { get; } = new() { listLevel = [.. Levels.Select(Entry)] };

    public static DataLevel CostsAndRewards { get; } = new() { listDataLevel = [.. Levels.Select(Terms)] };

    public static EndlessDatabase Endless { get; } = new()
    {
        LevelEasy = new Level("easy"),
        itemRules = [4, 8, 12, 18, 25, 35, 45, 60, 80],
    };

    static Level Entry(int level) =>
        new($"{level + 1}", Balance.ZoneOf(level), backgroundID: ZoneSkies.Of(Balance.ZoneOf(level)).Picture.Index);

    static DataBaseLevel Terms(int level)
    {
        var isBoss = Balance.IsBossLevel(level);
        // Whole-number division raises the cost by one point every second zone: a boss in zone 5
        // costs 5 + 5 / 2 + 5 = 12.
        var energy = FirstEnergyCost + Balance.ZoneOf(level) / ZonesPerEnergyPoint + (isBoss ? BossEnergySurcharge : 0);
        var gold = Balance.Gold(level);
        var boxes = isBoss ? 1 : 0;

        return new DataBaseLevel(level + 1, energy, new()
        {
            [ModePlay.Easy] = new(gold, crystal: 0, boxes, EasyCards(level)),
            [ModePlay.Normal] = new(Balance.Neat(gold * NormalGoldFactor), crystal: 0, boxes + 1, [NormalCards(level)]),
            [ModePlay.Hard] = new(gold: 0, NUM_DIAMOD_REWARD_HARD_MODE, boxes + 1, [HardCards(level)]),
        });
    }

    /// <summary>Bosses keep the first ship evolving, and the stages between go round the wingmen.</summary>
    static List<RewardCard> EasyCards(int level)
    {
        if (Balance.IsBossLevel(level)) return [new(CardKind.AllShips, 0, Balance.BossCards(Balance.ZoneOf(level)))];
        // Stages count from 1 here, so stages 2, 4 and 6 go on to pay a wingman's cards, and odd
        // ones get an empty list unless they are bosses.
        if ((level + 1) % StagesPerWingmanCard != 0) return [];

        // Halving the index moves on one wingman per even stage: indexes 1, 3 and 5 give ids 0, 1
        // and 2, and with seven wingmen the remainder brings id 0 back at index 15.
        var wingman = level / StagesPerWingmanCard % WingmanTable.Catalogue.miniShipData.Count;
        return [new(CardKind.MiniShip, wingman, Handful(level))];
    }

    static RewardCard NormalCards(int level) => Balance.IsBossLevel(level)
        ? new(CardKind.AllMiniShips, 0, 2 * Handful(level))
        : new(CardKind.Ship, level % ShipTable.Catalogue.itemDatas.Count, Handful(level));

    static RewardCard HardCards(int level) => Balance.IsBossLevel(level)
        ? new(CardKind.AllShips, 0, 2 * Handful(level))
        : new(CardKind.MiniShip, level % WingmanTable.Catalogue.miniShipData.Count, Handful(level));

    /// <summary>From 2 cards in the first zone to 8 in the last.</summary>
    static int Handful(int level) => 2 + Balance.ZoneOf(level) / 3;
}
