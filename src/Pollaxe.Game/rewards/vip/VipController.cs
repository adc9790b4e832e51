using System.Globalization;

namespace Pollaxe.Rewards.Vip;

/// <summary>
/// Turns the points earned by purchases into a level and its lasting benefits. Every value is read from the
/// preferences when it is asked for, so it is right whatever the order in which the game starts.
/// </summary>
public sealed partial class VipController : Component
{
    public required VipData vipData;

    /// <summary>The points held before the last addition.</summary>
    public int oldVip { get; private set; }

    /// <summary>The level held before the last addition.</summary>
    public int oldLevelVip { get; private set; }

    /// <summary>The size of the last addition.</summary>
    public int remeberValue { get; private set; }

    /// <summary>
    /// Takes its turn in the start-up, after the chests and before the sales. The level and the benefits are read
    /// from the preferences whenever they are asked for, so there is nothing to load.
    /// </summary>
    public void Init() { }

    public void AddVipPoint(int value)
    {
        (oldVip, oldLevelVip, remeberValue) = (VipPoint, LevelVip, value);
        VipPoint = MathUtils.SaturatingAdd(VipPoint, value);
        if (LevelVip >= vipData.MaxLevelVip) return;

        if (VipPoint >= vipData.data[LevelVip].VipPointRequire) UpLevelVip();
        this.PostEvent(EventID.ADD_VIP_POINT);
    }

    /// <summary>Shows the last addition filling the bar, unless the top level was held before it.</summary>
    public void ShowUpVipPoint()
    {
        if (oldLevelVip < vipData.MaxLevelVip && LevelVip <= vipData.MaxLevelVip)
            Context.VipProcess.Show(oldVip, VipPoint, oldLevelVip, remeberValue);
    }

    /// <summary>Works out the level and every benefit anew from the points.</summary>
    public void UpLevelVip()
    {
        var levels = LevelsHeldWith(VipPoint).ToList();
        var benefits = levels.SelectMany(level => level.benefits).ToList();
        LevelVip = levels.Count;

        IncreeRageTime = benefits.Sum(benefit => benefit.IncreeRageTime);
        IncreeEnegryMax = benefits.Sum(benefit => benefit.IncreeEnegryMax);
        IncreeEnegrySpeedUp = benefits.Sum(benefit => benefit.IncreeEnegrySpeedUp);
        IncreenTurnBuyEnegry = benefits.Sum(benefit => benefit.IncreenTurnBuyEnegry);
        NumBoomAddWhenRespawn = benefits.Sum(benefit => benefit.NumBoomAddWhenRespawn);
        NumBoomAddInMission = benefits.Sum(benefit => benefit.NumBoomAddInMission);
        IncreeNumRespawn = benefits.Sum(benefit => benefit.IncreeNumRespawn);

        DiscountBuyItemSP = Latest(benefit => benefit.DiscountBuyItemSP);
        DiscountOpenChest = Latest(benefit => benefit.DiscountOpenChest);
        DiscountDiamodUpgradeShip = Latest(benefit => benefit.DiscountDiamodUpgradeShip);
        DiscountDiamodUpgradeMS = Latest(benefit => benefit.DiscountDiamodUpgradeMS);
        PercentCoinEarnLevel = Latest(benefit => benefit.PercentCoinEarnLevel);
        PercentCoinEarnQuest = Latest(benefit => benefit.PercentCoinEarnQuest);
        PercentScoreEnemy = Latest(benefit => benefit.PercentScoreEnemy);
        MultiplyReward = Latest(benefit => benefit.MultiplyReward);

        var days = benefits.FindAll(benefit => benefit.MultiplyReward != 0);
        DaysMultiReward = string.Concat(days.Select(DayEntry));
        if (days is [.., var last]) DayMutiply = last.DayMutiply;
        if (benefits.Any(benefit => benefit.RemoveWatchVideoChest)) RemoveWatchVideoChest = true;

        this.PostEvent(EventID.UP_LEVEL_VIP_DONE);

        float Latest(Func<VipBenefit, float> value) => benefits.Select(value).LastOrDefault(amount => amount != 0);
    }

    /// <summary>The highest level that so many points hold; null below the first.</summary>
    public VipDataModle? GetVipInfo(int points) => LevelsHeldWith(points).LastOrDefault();

    static string DayEntry(VipBenefit benefit) =>
        string.Create(CultureInfo.InvariantCulture, $"-{benefit.DayMutiply}.{benefit.MultiplyReward}");

    IEnumerable<VipDataModle> LevelsHeldWith(int points) =>
        vipData.data.TakeWhile(level => level.VipPointRequire <= points);
}
