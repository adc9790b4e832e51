using static Pollaxe.Data.Encodings.PrefsEncoding;

namespace Pollaxe.Rewards.Vip;

public sealed partial class VipController
{
    public int VipPoint
    {
        get => Prefs.GetInt("vip_point");
        private set => Prefs.SetInt("vip_point", value);
    }

    public int LevelVip
    {
        get => Prefs.GetInt("level_vip");
        private set => Prefs.SetInt("level_vip", value);
    }

    /// <summary>Seconds added to max power.</summary>
    public float IncreeRageTime
    {
        get => Prefs.GetFloat("range_time_incree_vip");
        private set => Prefs.SetFloat("range_time_incree_vip", value);
    }

    /// <summary>Percent off packs of consumables.</summary>
    public float DiscountBuyItemSP
    {
        get => Prefs.GetFloat("price_buy_item_sp_vip");
        private set => Prefs.SetFloat("price_buy_item_sp_vip", value);
    }

    /// <summary>Percent off chests.</summary>
    public float DiscountOpenChest
    {
        get => Prefs.GetFloat("price_treasure_chest_vip");
        private set => Prefs.SetFloat("price_treasure_chest_vip", value);
    }

    /// <summary>Percent added to the coins of a won level.</summary>
    public float PercentCoinEarnLevel
    {
        get => Prefs.GetFloat("coin_earn_mission_vip");
        private set => Prefs.SetFloat("coin_earn_mission_vip", value);
    }

    /// <summary>Percent added to the coins of a quest.</summary>
    public float PercentCoinEarnQuest
    {
        get => Prefs.GetFloat("coin_earn_quest_vip");
        private set => Prefs.SetFloat("coin_earn_quest_vip", value);
    }

    /// <summary>Added to the energy cap.</summary>
    public float IncreeEnegryMax
    {
        get => Prefs.GetFloat("enegry_max_vip");
        private set => Prefs.SetFloat("enegry_max_vip", value);
    }

    /// <summary>Seconds taken off the wait for each point of energy.</summary>
    public float IncreeEnegrySpeedUp
    {
        get => Prefs.GetFloat("enegry_speed_vip");
        private set => Prefs.SetFloat("enegry_speed_vip", value);
    }

    /// <summary>The day of the gift calendar, counted from 1, that was last given a multiplier.</summary>
    public int DayMutiply
    {
        get => Prefs.GetInt("day_multiply_reward_daily_vip", -1);
        private set => Prefs.SetInt("day_multiply_reward_daily_vip", value);
    }

    /// <summary>The multiplier of <see cref="DayMutiply"/>.</summary>
    public float MultiplyReward
    {
        get => Prefs.GetFloat("multiply_reward_daily_vip", 1);
        private set => Prefs.SetFloat("multiply_reward_daily_vip", value);
    }

    /// <summary>Every multiplied day as "-day.multiplier", such as "-3.2-7.2".</summary>
    public string DaysMultiReward
    {
        get => Prefs.GetString("days_multi_vip");
        private set => Prefs.SetString("days_multi_vip", value);
    }

    /// <summary>Percent off the crystal prices of wingmen.</summary>
    public float DiscountDiamodUpgradeMS
    {
        get => Prefs.GetFloat("price_diamod_upgrade_ms_discount_vip");
        private set => Prefs.SetFloat("price_diamod_upgrade_ms_discount_vip", value);
    }

    /// <summary>Percent off the crystal prices of ships.</summary>
    public float DiscountDiamodUpgradeShip
    {
        get => Prefs.GetFloat("price_diamod_upgrade_ship_discount_vip");
        private set => Prefs.SetFloat("price_diamod_upgrade_ship_discount_vip", value);
    }

    /// <summary>Percent added to the score of each kill.</summary>
    public float PercentScoreEnemy
    {
        get => Prefs.GetFloat("score_enemy_percent_vip");
        private set => Prefs.SetFloat("score_enemy_percent_vip", value);
    }

    /// <summary>Extra energy purchases each day.</summary>
    public int IncreenTurnBuyEnegry
    {
        get => Prefs.GetInt("num_turn_buy_enegry_incree");
        private set => Prefs.SetInt("num_turn_buy_enegry_incree", value);
    }

    /// <summary>The single chest opens without its video.</summary>
    public bool RemoveWatchVideoChest
    {
        get => GetBool("remove_watch_video_chest_vip");
        private set => SetBool("remove_watch_video_chest_vip", value);
    }

    /// <summary>Above 0, a revive comes with a bomb.</summary>
    public int NumBoomAddWhenRespawn
    {
        get => Prefs.GetInt("num_boom_add_respawn_vip");
        private set => Prefs.SetInt("num_boom_add_respawn_vip", value);
    }

    /// <summary>Extra revives in a campaign level.</summary>
    public int IncreeNumRespawn
    {
        get => Prefs.GetInt("incree_num_respawn_vip");
        private set => Prefs.SetInt("incree_num_respawn_vip", value);
    }

    /// <summary>Extra bombs at the start of a level.</summary>
    public int NumBoomAddInMission
    {
        get => Prefs.GetInt("incree_num_boom_mission_vip");
        private set => Prefs.SetInt("incree_num_boom_mission_vip", value);
    }
}
