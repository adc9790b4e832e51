/*
 * Keeps level progress, the figures of an endless run, best scores, play times and ticked items in
 * the preferences, and turns level indexes into names. Level indexes count from 0. The campaign
 * and boss mode have separate unlock counters, and SetLevelUnlocked picks between them by the
 * current GameUtils.gameMode, so the mode must be set before it is called. Scores, play times and
 * ticks have keys built from their arguments, so reader and writer must build the same text.
 */
using Pollaxe.Play;
using static Pollaxe.Data.Encodings.PrefsEncoding;

namespace Pollaxe.Data;

public static partial class PollaxeDataManager
{
    public const int NUM_LEVEL_IN_ZONE = 6;
    public const int NUM_DIAMOD_REWARD_HARD_MODE = 20;
    public const int NUM_TURN_PLAY_TO_SHOW_TRY_SHIP = 4;
    public const int NUM_BOMB_USED_DEFAULT = 1;
    public const int NUM_BOMB_MAX_EQUIP = 1;

    /// <summary>Seconds of shield for a ship that comes back after a death.</summary>
    public const float TIME_ACTIVE_SHIELD = 5;

    public const string LEVEL_UNLOCKED = "LEVEL_UNLOCKED";
    public const string LEVEL_UNLOCKED_HARD = "LEVEL_UNLOCKED_HARD";
    public const string LEVEL_UNLOCKED_MODEBOSS = "LEVEL_UNLOCKED_MODEBOSS";

    /// <summary>The campaign's track. There is only the one, so setting it has no effect.</summary>
    public static int HardValue { get => 0; set { } }

    public static bool isHardModeWarning
    {
        // The blank at the end belongs to the key; trimming it in either accessor would lose the
        // stored answer.
        get => GetBool("LEVEL_HARDMODE_SHOWWARNING ");
        set => SetBool("LEVEL_HARDMODE_SHOWWARNING ", value);
    }

    /// <summary>Whether the next endless run starts afresh, or resumes the stored one. Not stored itself.</summary>
    public static bool Endless_reset { get; set; } = true;

    public static int endless_lastCoin
    {
        get => Prefs.GetInt("ENDLESS_LASTCOIN");
        set => Prefs.SetInt("ENDLESS_LASTCOIN", value);
    }

    public static int endless_lastScore
    {
        get => Prefs.GetInt("ENDLESS_LASTSCORE");
        set => Prefs.SetInt("ENDLESS_LASTSCORE", value);
    }

    public static int endless_lastPower
    {
        get => Prefs.GetInt("ENDLESS_LASTPOWER");
        set => Prefs.SetInt("ENDLESS_LASTPOWER", value);
    }

    public static int endless_lastPlay_wave
    {
        get => Prefs.GetInt("ENDLESS_LASTPLAY_WAVE");
        set => Prefs.SetInt("ENDLESS_LASTPLAY_WAVE", value);
    }

    public static int endless_lastPlay_level
    {
        get => Prefs.GetInt("ENDLESS_LASTPLAY_LEVEL");
        set => Prefs.SetInt("ENDLESS_LASTPLAY_LEVEL", value);
    }

    public static int endless_deadTime
    {
        // The key says DEATHTIME where the property says deadTime; the key is what finds saved
        // values.
        get => Prefs.GetInt("ENDLESS_LASTPLAY_DEATHTIME");
        set => Prefs.SetInt("ENDLESS_LASTPLAY_DEATHTIME", value);
    }

    public static int endless_buyTime
    {
        get => Prefs.GetInt("ENDLESS_BUYTIME");
        set => Prefs.SetInt("ENDLESS_BUYTIME", value);
    }

    public static int endless_lastBuy
    {
        // Reads -1 until something is stored, which keeps a stored 0 distinct from no purchase.
        get => Prefs.GetInt("ENDLESS_LASTBUY", -1);
        set => Prefs.SetInt("ENDLESS_LASTBUY", value);
    }

    /// <summary>
    /// The stored index without the cap that GetLevelUnlocked applies. Any hardValue other than 0
    /// reads the hard key.
    /// </summary>
    public static int GetDirectLevelUnlocked(int hardValue) =>
        Prefs.GetInt(hardValue == 0 ? LEVEL_UNLOCKED : LEVEL_UNLOCKED_HARD);

    /// <summary>The highest open level's index. The hard track stays behind the normal one.</summary>
    public static int GetLevelUnlocked(int hardValue) => hardValue == 0
        ? GetDirectLevelUnlocked(0)
        : Math.Min(GetDirectLevelUnlocked(0) - 1, GetDirectLevelUnlocked(hardValue));

    public static int GetLevelUnlockedModeBoss() => Prefs.GetInt(LEVEL_UNLOCKED_MODEBOSS);

    /// <summary>Opens levels up to an index in the game mode being played. It never closes any.</summary>
    public static void SetLevelUnlocked(int value, int hardValue)
    {
        // Other game modes store nothing. An equal or lower value fails the guard: with boss level
        // 7 stored, 5 leaves it at 7 and 8 replaces it.
        switch (GameUtils.gameMode)
        {
            case GameplayController.GameMode.BOSS_MODE when value > GetLevelUnlockedModeBoss():
                Prefs.SetInt(LEVEL_UNLOCKED_MODEBOSS, value);
                break;
            case GameplayController.GameMode.MISSION when value > GetLevelUnlocked(hardValue):
                Prefs.SetInt(LEVEL_UNLOCKED, value);
                break;
        }
    }

    /// <summary>"1-1" to "1-5", "BOSS 1", "2-1" and so on.</summary>
    public static string GetLevelName(int level)
    {
        // Counting from 1 makes each sixth level leave no remainder: index 4 gives 0 and 5, "1-5";
        // index 5 gives 1 and 0, "BOSS 1"; index 6 gives 1 and 1, "2-1".
        var (zonesDone, stage) = Math.DivRem(level + 1, NUM_LEVEL_IN_ZONE);
        return stage == 0 ? $"BOSS {zonesDone}" : $"{zonesDone + 1}-{stage}";
    }

    public static int GetBestScore(int level, ModePlay modePlay) => Prefs.GetInt(BestScoreKey(level, modePlay));

    /// <summary>
    /// Overwrites even a higher score, so the caller compares with GetBestScore first.
    /// </summary>
    public static void SetBestScore(int level, ModePlay modePlay, int score) =>
        Prefs.SetInt(BestScoreKey(level, modePlay), score);

    public static int GetLevelPlayTime(int levelIndex, int hardMode) => Prefs.GetInt(PlayTimeKey(levelIndex, hardMode));

    public static void SetLevelPlayTime(int levelIndex, int hardMode, int value) =>
        Prefs.SetInt(PlayTimeKey(levelIndex, hardMode), value);

    /// <summary>Whether the pre-level box has this item ticked.</summary>
    public static bool IsEquipItem(ItemType typeItem) => Prefs.GetInt($"equip_item{typeItem}") != 0;

    /// <summary>
    /// Any number but 0 reads back as ticked. The key contains the ItemType member's name, so
    /// renaming a member loses its tick.
    /// </summary>
    public static void SetEquipItem(ItemType typeItem, int isEquip) => Prefs.SetInt($"equip_item{typeItem}", isEquip);

    /// <summary>
    /// The difficulty enters as its enum name, as in "BEST_SCORE_3_Hard", so each has its own
    /// record.
    /// </summary>
    static string BestScoreKey(int level, ModePlay modePlay) => $"BEST_SCORE_{level}_{modePlay}";

    static string PlayTimeKey(int levelIndex, int hardMode) => $"LEVEL_PLAYTIMElevel={levelIndex}_hard={hardMode}";
}
