using Pollaxe.Content.Rewards;
using Pollaxe.Content.Tables;
using Pollaxe.Data.Encodings;
using Pollaxe.Rewards.Daily;
using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Tests.Rewards;

/// <summary>Lives through 35 days. The player comes in the morning and again at night, but misses some days.</summary>
public class FiveWeeksTests
{
    const int Days = 35, PremiumDays = 30;

    static readonly int[] MissedDays = [3, 11, 12, 13, 22];
    static readonly TimeSpan Morning = TimeSpan.FromHours(9), Night = TimeSpan.FromHours(22);

    int giftsTaken, chestsTaken;
    DateTime lastChest;

    static Playthrough Game => Playthrough.Current;

    static UserProfile Profile => GameController.instance.userProfile;

    [Fact]
    public void Everything_comes_when_and_as_often_as_it_should()
    {
        Playthrough.OnGiftDay(1);
        CreateNewMission(MissionTable.Missions);
        var firstDay = Device.Now.Date.AddDays(1);
        foreach (var day in Enumerable.Range(0, Days).Except(MissedDays))
        {
            ComeBackAt(firstDay.AddDays(day) + Morning);
            Gift(isDue: giftsTaken < GiftTables.Calendar.prizeList.Count);
            if (day == 0)
                BuyPremium();
            Quests(areCrystalsDue: day < PremiumDays);
            Mission(isNew: true);
            SpinAndChest();

            ComeBackAt(firstDay.AddDays(day) + Night);
            Gift(isDue: false);
            Quests(areCrystalsDue: false);
            Mission(isNew: false);
            SpinAndChest();
        }
        Assert.Equal(28, giftsTaken);
        Assert.InRange(chestsTaken, 20, Days - MissedDays.Length);
    }

    static void ComeBackAt(DateTime time) => Game.Restart(away: time - Device.Now).UntilHome().Run(0.8f);

    static void BuyPremium() =>
        Game.Tap("HomePanel/PREMIUM").Run(1).Tap("PreniumPackBox/Buy").Tap("ConfirmBox/Yes").PastVipPoints();

    /// <summary>Of a box, which may hold anything, all that the player has.</summary>
    static int Held(DailyLogin prize) => prize switch
    {
        { dailyLoginType: DailyLogin.DailyLoginType.Event } => Profile.GetShipUnLocked().Length,
        { additionItem.itemType: ItemType.Box } => Coin + Profile.GetEnergy()
            + Enum.GetValues<ItemType>().Sum(Profile.GetValueItem)
            + ShipTable.Catalogue.itemDatas.Sum(ship => Profile.GetCardShip(ship.ID))
            + WingmanTable.Catalogue.miniShipData.Sum(wingman => Profile.GetCardMiniShip(wingman.ID)),
        { additionItem.itemType: ItemType.CardRentShip } => Profile.GetMumShipRent(prize.eventID),
        { additionItem.itemType: ItemType.Energy } => Profile.GetEnergy(),
        { additionItem: { } item } => item.Amount,
        _ => Coin,
    };

    static void Quests(bool areCrystalsDue)
    {
        Assert.Equal(areCrystalsDue, Game.Shows("QUESTS/Badge"));
        var (coins, crystals) = (Coin, ItemTable.Crystals.Amount);
        var kills = QuestTable.Quests.questList.First(quest => !quest.IsPremiumGift);
        GameUtils.RaiseQuestProgress((int)kills.id, 1);

        Game.Tap("QUESTS");
        for (var row = 0; row < (areCrystalsDue ? 2 : 1); row++)
            Game.Tap("CLAIM").Run(1.1f);
        Assert.False(Game.CanUse("CLAIM"));
        Game.Back().Step(2);

        Assert.Equal((coins + 1, crystals + (areCrystalsDue ? 30 : 0)), (Coin, ItemTable.Crystals.Amount));
    }

    /// <summary>A mission lasts 20 hours: the morning's is there at night, and gone by the next day.</summary>
    static void Mission(bool isNew)
    {
        Game.Tap("MISSION").Step(2);
        var (mission, coins) = (MissionTable.Missions.Find(MissionID)!, Coin);
        Assert.False(Game.CanUse("CLAIM"));
        Game.Back().Step(2);
        for (var kill = 0; kill < mission.total; kill++)
            AddMissionProgress(mission.targetID);

        Assert.Equal(isNew, Game.Tap("MISSION").Step(2).CanUse("CLAIM"));
        if (isNew)
            Game.Tap("CLAIM");
        Game.Back().Step(2);

        Assert.Equal(coins + (isNew ? mission.reward : 0), Coin);
    }

    /// <summary>Each visit has one free spin. A chest is free only when 24 hours have passed since the last.</summary>
    void SpinAndChest()
    {
        Assert.True(Game.Shows("WHEEL/Badge"));
        Game.Tap("WHEEL").Spin().Tap("Dismiss");
        Assert.False(Game.Shows("FREE SPIN"));
        Game.Back().Step(2);
        Assert.False(Game.Shows("WHEEL/Badge"));

        var isDue = Device.Now - lastChest >= TimeSpan.FromHours(24);
        Assert.Equal(isDue, Game.Tap("CHESTS").Run(0.8f).Shows("OpenOne/Watch"));
        if (isDue)
        {
            Game.Tap("OpenOne").Sees("OPEN").Tap("OpenOne");
            (lastChest, chestsTaken) = (StoredTime.ParseLocale(Profile.TimeWatchedVideoOpenChest)!.Value, chestsTaken + 1);
            Game.TurnOverCards().Back().Run(0.4f);
        }

        // The spin has done a quest, which would still be waiting at the next visit.
        Game.Back().Run(0.6f).Tap("QUESTS").Step(2);
        while (Game.CanUse("CLAIM"))
            Game.Tap("CLAIM").Run(1.1f);
    }

    void Gift(bool isDue)
    {
        Assert.Equal(isDue, Game.Shows("DailyGiftPanel"));
        if (!isDue)
            return;
        var prize = GiftTables.Calendar.prizeList[giftsTaken++];
        var before = Held(prize);

        // The premium pack's VIP points reach the level that doubles the third gift.
        var times = giftsTaken == 3 ? 2 : 1;

        // Counted in the frame of the claim: nothing may wait for a popup that the player can cut short.
        Game.Tap("GET");
        if (prize.additionItem?.itemType == ItemType.Box)
            Assert.True(Held(prize) > before);
        else
            Assert.Equal(before + times * Math.Max(prize.itemNum, 1), Held(prize));

        Game.Run(0.8f);
        if (BaseScenes.Layers.Count > 0)
            Game.Back().Step(2);
    }
}
