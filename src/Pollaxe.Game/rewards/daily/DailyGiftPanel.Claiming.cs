/*
 * Works out which prize is due, pays it and records the claim. The due day is not stored: it
 * follows from the last claimed index and the time of that claim, both kept by LWDataManager.
 * OnClickReward runs the whole claim: it fixes the day, pays through Pay, records it in
 * OnGetRewardDone, and then redraws the cells and slides the panel away.
 */
using Pollaxe.Play.Audio;
using Pollaxe.Services;
using static Pollaxe.Rewards.Daily.DailyLogin;

namespace Pollaxe.Rewards.Daily;

public sealed partial class DailyGiftPanel
{
    /// <summary>The day that was claimed last on this panel.</summary>
    int todayIndex;

    static UserProfile Profile => GameController.instance.userProfile;

    static DateTime Yesterday => Device.SteadyNow.AddDays(-1);

    /// <summary>Whether midnight has passed since the last claim.</summary>
    public static bool IsNewDay() => TimeManager.IsPassTheDay(LWDataManager.ReadTimestamp(Yesterday), Device.SteadyNow);

    /// <summary>The index of today's prize, taken or not. It may lie beyond the calendar.</summary>
    public int TodayReward() => LastDayRewardIndex() + (IsNewDay() ? 1 : 0);

    public int LastDayRewardIndex() => LWDataManager.GetLastDayRewardIndex();

    public bool IsGetRewarded(int dayIndex) => LWDataManager.IsGetRewarded(dayIndex);

    public bool IsNewReward() => IsNewReward(TodayReward());

    public bool IsNewReward(int day) =>
        day == TodayReward() && day < database.prizeList.Count && !IsGetRewarded(day);

    /// <summary>Pays today's prize and slides away. False, and nothing happens, once the calendar is over.</summary>
    public bool OnClickReward()
    {
        // Fixed once for the whole claim, since the writes in OnGetRewardDone change what
        // TodayReward is worked out from.
        todayIndex = TodayReward();
        if (todayIndex >= database.prizeList.Count)
            return false;
        Analytics.LogDailyLogin(todayIndex + 1);
        // The list counts days from 0 and VipDay from 1, hence the added one.
        Pay(database.prizeList[todayIndex], VipDay.MultiplierOn(todayIndex + 1));
        OnGetRewardDone();

        _dailyItems.ElementAtOrDefault(todayIndex)?.Stamp();
        UpdateUI();
        MusicManager.PlayEffect(rewardSound);
        GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
        GameUtils.RaiseMessage(GameEvent.OnIAPSucsses.Instance);
        OnClickHomeButton();
        return true;
    }

    public bool OnClickRewardEvent() => OnClickReward();

    /// <summary>
    /// Needs todayIndex to be set. Asking TodayReward between these writes would go wrong: with the
    /// index already at 4 and the old time still stored, it would give 5.
    /// </summary>
    public void OnGetRewardDone()
    {
        LWDataManager.SetLastDayRewardIndex(todayIndex);
        LWDataManager.SetGetRewarded(todayIndex, true);
        LWDataManager.WriteTimestamp(Device.SteadyNow);
        OfferGet(false);
    }

    /// <summary>Takes the calendar back to before its first day.</summary>
    public void ResetDay()
    {
        for (var day = 0; day < database.prizeList.Count; day++)
            LWDataManager.SetGetRewarded(day, false);
        // With -1 as the last index and a time one day back, the next prize due is index 0.
        LWDataManager.SetLastDayRewardIndex(-1);
        LWDataManager.WriteTimestamp(Yesterday);
    }

    void Pay(DailyLogin prize, float multiplier)
    {
        switch (prize)
        {
            case { dailyLoginType: DailyLoginType.Event }:
                FunctionHelper.ShowDebug($"get daylogin gilf event {prize.eventID}");
                ShipEvent.Of(prize.eventID, shopDB_ships)?.Grant();
                break;
            case { dailyLoginType: DailyLoginType.Coin }:
                // The product is cut to a whole number, so 25 coins at 1.5 pay 37.
                PayAmount(prize, ItemType.Coin, (int)(multiplier * prize.itemNum));
                break;
            // Has to stand before the general item case, which matches a box too. The box is not
            // multiplied, and its contents are granted by the popup itself.
            case { dailyLoginType: DailyLoginType.Item, additionItem.itemType: ItemType.Box }:
                rewardNotify.InitState(prize.effectSprite, prize.eventDesc, prize.itemNum, isTypeItem: false);
                break;
            case { dailyLoginType: DailyLoginType.Item, additionItem.itemType: var kind }:
                PayAmount(prize, kind, (int)multiplier * prize.itemNum);
                break;
        }
    }

    void PayAmount(DailyLogin prize, ItemType kind, int amount)
    {
        if (kind == ItemType.CardRentShip)
            Profile.AddShipRent(prize.eventID, amount);
        else
            Profile.AddValueItem(kind, amount);
        rewardNotify.InitState(prize.effectSprite, prize.eventDesc, amount, isTypeItem: true);
    }
}
