using Pollaxe.Rewards.Vip;

namespace Pollaxe.Rewards.Daily;

/// <summary>A day whose gift is multiplied from some VIP level on.</summary>
public sealed record VipDay(int Level, float Multiplier)
{
    static VipController Vip => GameController.instance.vipController;

    /// <summary>What the highest level that names this day, counted from 1, does for it; null when none does.</summary>
    public static VipDay? Of(int day) => Vip.vipData.data
        .SelectMany((level, index) => level.benefits
            .Where(benefit => benefit.MultiplyReward != 0 && benefit.DayMutiply == day).Take(1)
            .Select(benefit => new VipDay(index + 1, benefit.MultiplyReward)))
        .LastOrDefault();

    /// <summary>The multiplier that the player has earned for that day.</summary>
    public static float MultiplierOn(int day) => Of(day) is { } vip && Vip.LevelVip >= vip.Level ? vip.Multiplier : 1;
}
