using Pollaxe.Content.Tables;
using Pollaxe.Data.Tables;
using Pollaxe.Hangar;
using Xunit.Abstractions;

namespace Pollaxe.Tests.Authored;

/// <summary>
/// A player who has only what levels pay: no store, adverts, gifts, quests or chests, and no coins picked up in flight.
/// Short of something, they fly a passed level again on its next difficulty.
/// </summary>
public class EconomyTests(ITestOutputHelper output)
{
    readonly List<ModePlay> open = [];
    int coins, crystals, cards, energy, replays, shipLevel;
    Rank rank;

    static UpgradeData Ship => ShipTable.Catalogue.itemDatas[0].UpgradeData;

    [Fact]
    public void Levels_alone_pay_for_the_expected_ship_with_few_replays()
    {
        var spent = 0;
        for (var level = 0; level < Balance.Levels; level++)
        {
            for (; shipLevel < Balance.ExpectedShipLevel(level); shipLevel++)
            {
                if (Ship.IsCapOf(rank, shipLevel))
                {
                    var evolution = Ship.InfoOf(rank++);
                    Pay(ref cards, evolution.numCardEvelution, ModePlay.Hard);
                    Pay(ref crystals, evolution.costDiamodEvelution, ModePlay.Hard);
                }
                Pay(ref coins, Ship.upgradeDatas[shipLevel].coin, ModePlay.Normal);
                spent += Ship.upgradeDatas[shipLevel].coin;
            }
            open.Add(ModePlay.Easy);
            Win(level);
        }

        output.WriteLine($"{replays} replays and {energy} energy to ship level {shipLevel}, rank {rank}: "
            + $"{spent} coins spent, {coins} left.");
        Assert.InRange(replays, 0, 2 * Balance.Levels);

        // Levels that paid much more would make wingmen and ships free.
        Assert.InRange(coins, 0, spent);
    }

    void Pay(ref int purse, int price, ModePlay paidUpTo)
    {
        for (; purse < price; replays++)
            Win(Enumerable.Range(0, open.Count).First(level => open[level] <= paidUpTo && CanWin(level)));
        purse -= price;
    }

    /// <summary>Health is multiplied by the difficulty. A fight twice as long as meant is the limit.</summary>
    bool CanWin(int level) =>
        Balance.ExpectedDamage(level) * (int)open[level] <= 2 * (1 + shipLevel * Balance.DamagePerUpgrade);

    void Win(int level)
    {
        var terms = LevelTable.CostsAndRewards.listDataLevel[level];
        var reward = terms.reward[open[level]++];
        (coins, crystals, energy) = (coins + reward.gold, crystals + reward.crystal, energy + terms.essenceCost);
        cards += reward.rewardCard.Where(card => card is { TypeCard: CardKind.AllShips } or
        { TypeCard: CardKind.Ship, IDCard: 0 }).Sum(card => card.Value);
    }
}
