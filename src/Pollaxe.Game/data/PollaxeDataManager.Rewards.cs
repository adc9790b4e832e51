using Pollaxe.Data.Encodings;
using Pollaxe.Rewards.Missions;
using static Pollaxe.Data.Encodings.PrefsEncoding;

namespace Pollaxe.Data;

public static partial class PollaxeDataManager
{
    /// <summary>Hours. A gift that was never taken reads as taken this long ago.</summary>
    public const float REWARD_TIME = 23.5f;

    /// <summary>Hours between free spins.</summary>
    public const float LUCKY_WHEEL_REWARD_TIME = 0.5f;

    public const int SPIN_COUNT_CONST = 1;
    public const int WATCH_VIDEO_SPIN_COUNT_CONST = 5;
    public const int TIME_MINUTE_COUNTDOWN_UNLIMITED = 30;

    // A new player finds the first mission already under way.
    const int FirstMissionProgress = 20;
    const int FirstMissionHours = 8;

    static readonly KeyFamily<ItemType> UnlimitedKeys = new("LAST_GIFT_UNLIMITED_");

    public static int SpinCount
    {
        get => Prefs.GetInt("REWARD_SPIN_COUNT", SPIN_COUNT_CONST);
        set => Prefs.SetInt("REWARD_SPIN_COUNT", value);
    }

    public static int WatchVideoSpinCount
    {
        get => Prefs.GetInt("WATCH_VIDEO_SPIN_COUNT", 1);
        set => Prefs.SetInt("WATCH_VIDEO_SPIN_COUNT", value);
    }

    public static bool GetRewardGift
    {
        get => GetBool("GET_REWARD_GIFT", true);
        set => SetBool("GET_REWARD_GIFT", value);
    }

    /// <summary>When the wheel last gave a prize.</summary>
    public static DateTime GetLastRewardGift
    {
        get => StoredTime.GetBinary("LAST_REWARD_GIFT") ?? NeverTaken;
        set => StoredTime.SetBinary("LAST_REWARD_GIFT", value);
    }

    public static bool IsFirstReward => !Prefs.Has("LAST_REWARD_GIFT");

    /// <summary>When the store's video gift was last taken.</summary>
    public static DateTime GetLastInappRewardGift
    {
        get => StoredTime.GetBinary("LAST_INAPP_REWARD_GIFT") ?? NeverTaken;
        set => StoredTime.SetBinary("LAST_INAPP_REWARD_GIFT", value);
    }

    public static string MissionID
    {
        get => Prefs.GetString("MISSION_ID", "1");
        set => Prefs.SetString("MISSION_ID", value);
    }

    /// <summary>What the mission counts: an enemy's id, or "30" for coins.</summary>
    public static string TargetID
    {
        get => Prefs.GetString("TARGET_ID", "1");
        set => Prefs.SetString("TARGET_ID", value);
    }

    public static int MissionProgress
    {
        get
        {
            if (!Prefs.Has("MISSION_PROGRESS")) MissionProgress = FirstMissionProgress;
            return Prefs.GetInt("MISSION_PROGRESS", FirstMissionProgress);
        }
        set => Prefs.SetInt("MISSION_PROGRESS", value);
    }

    public static DateTime MissionExpire
    {
        get => StoredTime.GetBinary("MISSION_EXPIRE") ?? (MissionExpire = Device.Now.AddHours(FirstMissionHours));
        set => StoredTime.SetBinary("MISSION_EXPIRE", value);
    }

    /// <summary>Stored inverted.</summary>
    public static bool IsDailyMissionRewarded
    {
        get => Prefs.GetInt("IS_DAILY_MISSION_REWARDED", 1) == 0;
        set => SetBool("IS_DAILY_MISSION_REWARDED", !value);
    }

    static DateTime NeverTaken => Device.SteadyNow.AddHours(-REWARD_TIME);

    /// <summary>When the item's last unlimited period began.</summary>
    public static DateTime GetLastRewardGiftUnlimited(ItemType itemType) =>
        StoredTime.GetBinary(UnlimitedKeys[itemType]) ?? NeverTaken;

    public static void SetLastRewardGiftUnlimited(ItemType itemType, DateTime timeStartUnlimited) =>
        StoredTime.SetBinary(UnlimitedKeys[itemType], timeStartUnlimited);

    public static bool CheckItemUnlimited(ItemType itemType) =>
        Device.SteadyNow < GetLastRewardGiftUnlimited(itemType).AddMinutes(TIME_MINUTE_COUNTDOWN_UNLIMITED);

    /// <summary>Draws a new mission when the stored one is no longer in the table.</summary>
    public static void ValidateNewMission(MissionDatabase missions)
    {
        if (missions.Find(MissionID) is null) CreateNewMission(missions);
    }

    public static void CreateNewMission(MissionDatabase missions)
    {
        MissionProgress = 0;
        var mission = Rand.Pick(missions.listMission);
        MissionID = mission.ID;
        MissionExpire = Device.Now.AddHours(mission.expireTime);
        TargetID = mission.targetID;
        IsDailyMissionRewarded = false;
    }

    public static bool IsMissionComplete(MissionDatabase missions) =>
        missions.Find(MissionID) is { } mission && MissionProgress >= mission.total;

    /// <summary>Counts one kill or pickup, if it is what the mission asks for.</summary>
    public static void AddMissionProgress(string ID)
    {
        // A full count stays full: one more, added as it stands, would wrap it round to the lowest count there is.
        if (ID == TargetID) MissionProgress = MathUtils.SaturatingAdd(MissionProgress, 1);
    }
}
