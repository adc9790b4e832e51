using Pollaxe.Rewards.Chests;
using static Pollaxe.Data.ItemType;

namespace Pollaxe.Content.Tables;

/// <summary>What the three chests hold. A row's position is part of stored keys, so new rows go last.</summary>
public static class ChestTable
{
    /// <summary>The gift box of a level. Chances are in percent.</summary>
    public static RewardChest Box { get; } = Chest(
        (Coin, 200, 20), (Coin, 500, 8), (Diamod, 5, 10), (Energy, 15, 10),
        (Upgrade, 1, 8), (Bomb, 1, 7), (Shield, 1, 6), (Pow, 1, 6),
        (CardShip, 2, 8), (CardMiniShip, 2, 9), (UniverseKey, 1, 8));

    /// <summary>Worth a little more than the crystals it costs.</summary>
    public static RewardChest Normal { get; } = Chest(
        (Coin, 2000, 14), (Coin, 6000, 4), (Energy, 50, 6),
        (Upgrade, 2, 5), (Bomb, 2, 5), (Shield, 2, 5), (Pow, 2, 5),
        (CardShip, 4, 14), (CardShip, 12, 3), (CardMiniShip, 4, 14), (CardMiniShip, 12, 3),
        (CardShip_All, 3, 4), (CardMiniShip_All, 3, 4), (UniverseKey, 2, 11), (UniverseKey, 5, 3));

    /// <summary>Each comes once in a round, so none has a chance.</summary>
    public static RewardChest Super { get; } = Chest(
        (CardShip, 40, 0), (CardMiniShip, 40, 0), (CardShip_All, 25, 0), (CardMiniShip_All, 25, 0),
        (Diamod, 250, 0), (Coin, 30_000, 0));

    public static ChestController Controller() =>
        new() { rewradBox = Box, rewradChestNormal = Normal, rewradChestUniverse = Super };

    static RewardChest Chest(params (ItemType Type, int Amount, float Chance)[] rows) => new()
    {
        listRewards = [.. rows.Select((row, id) => new RewardChestInfo(id, row.Type, row.Amount, row.Chance))],
    };
}
