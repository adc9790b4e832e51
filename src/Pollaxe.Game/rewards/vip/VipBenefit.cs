/*
 * Holds what one line of a VIP level grants, together with flags that tell which values the line
 * sets. VipController.UpLevelVip gathers the lines of the levels held, in rising order, and folds
 * them into its stored totals. Zero or false means that the line leaves that value as the other
 * lines make it.
 */
namespace Pollaxe.Rewards.Vip;

/// <summary>
/// One line of a VIP level, which usually sets one value. Discounts and percentages replace those of lower levels;
/// everything else adds up. <see cref="VipController"/> says what each value means.
/// </summary>
public sealed record VipBenefit(Sprite iconBenefit, string description)
{
    /// <summary>
    /// Summed over the levels held: lines of 2 and 3 give 5 seconds.
    /// </summary>
    public float IncreeRageTime { get; init; }
    /// <summary>
    /// The last non-zero line wins: 10 at one level and 15 at a higher one give 15 percent, not 25.
    /// </summary>
    public float DiscountBuyItemSP { get; init; }
    public float DiscountOpenChest { get; init; }
    public float PercentCoinEarnLevel { get; init; }
    public float PercentCoinEarnQuest { get; init; }
    public float IncreeEnegryMax { get; init; }
    public float IncreeEnegrySpeedUp { get; init; }
    /// <summary>
    /// Read only from lines whose MultiplyReward is not 0; day 3 with multiplier 2 is stored as
    /// "-3.2".
    /// </summary>
    public int DayMutiply { get; init; }
    public float MultiplyReward { get; init; }
    public float DiscountDiamodUpgradeShip { get; init; }
    public float DiscountDiamodUpgradeMS { get; init; }
    public float PercentScoreEnemy { get; init; }
    public int IncreenTurnBuyEnegry { get; init; }
    /// <summary>
    /// One line with true is enough, as UpLevelVip writes only true.
    /// </summary>
    public bool RemoveWatchVideoChest { get; init; }
    public int NumBoomAddWhenRespawn { get; init; }
    public int NumBoomAddInMission { get; init; }
    public int IncreeNumRespawn { get; init; }

    public bool showIncreeRageTime => IncreeRageTime > 0;
    public bool showDiscountBuyItemSP => DiscountBuyItemSP > 0;
    public bool showDiscountOpenChest => DiscountOpenChest > 0;
    public bool showPercentCoinEarnLevel => PercentCoinEarnLevel > 0;
    public bool showPercentCoinEarnQuest => PercentCoinEarnQuest > 0;
    public bool showIncreeEnegryMax => IncreeEnegryMax > 0;
    public bool showIncreeEnegrySpeedUp => IncreeEnegrySpeedUp > 0;
    public bool showMultiplyReward => MultiplyReward > 0;
    public bool showDiscountDiamodUpgradeShip => DiscountDiamodUpgradeShip > 0;
    public bool showDiscountDiamodUpgradeMS => DiscountDiamodUpgradeMS > 0;
    public bool showPercentScoreEnemy => PercentScoreEnemy > 0;
    public bool showIncreenTurnBuyEnegry => IncreenTurnBuyEnegry > 0;
    public bool showRemoveWatchVideoChest => RemoveWatchVideoChest;
    public bool showNumBoomAddWhenRespawn => NumBoomAddWhenRespawn > 0;
    public bool showNumBoomAddInMission => NumBoomAddInMission > 0;
    public bool showIncreeNumRespawn => IncreeNumRespawn > 0;
}
