using Pollaxe.Services.Remote;

namespace Pollaxe.Services;

/// <summary>Where a rewarded video was offered.</summary>
public enum TypeVideo { LuckyWheel_Video, WinGame_Video, Revival, RandomItemPlay }

/// <summary>
/// The front through which the game reports what the player does, and the stored tallies of each level.
/// </summary>
public static partial class Analytics
{
    // Both families tally the same levels: the first numbers them from 1, the second from 0.
    public const string keyWin = "level_{0}_win";
    public const string keyLose = "level_{0}_lose";
    public const string predictkeyWin = "predict_{0}_win";
    public const string predictkeyLose = "predict_{0}_lose";

    public static bool firebaseInitialized;
    public static Dictionary<string, object> defaults = [];

    public static void Init()
    {
        if (!firebaseInitialized)
            InitializeFirebase();
    }

    public static void InitRemoteConfig()
    {
        defaults = new() { [StringHelper.REMOTE_CONFIG_LEVEL_MERRIN] = 0 };
        KestruneRemoteConfig.RemoteConfigFirebaseInit(defaults);
        KestruneRemoteConfig.FetchData();
    }

    public static void LogEndGameWin(int level)
    {
        SetLevelWin(level + 1, 1);
        SetPredictLevelWin(level, 1);
    }

    /// <summary>Counts a loss, unless the level has been won before.</summary>
    public static void LogEndGameLose(int level)
    {
        SetLevelLose(level + 1, getLevelLose(level + 1) + 1);
        SetPredictLevelLose(level, getPredictLevelLose(level) + 1);
    }

    public static void SetLevelWin(int level, int value) => SetUntilWon(keyWin, keyWin, level, value);

    public static void SetLevelLose(int level, int value) => SetUntilWon(keyLose, keyWin, level, value);

    public static void SetPredictLevelWin(int level, int value) =>
        SetUntilWon(predictkeyWin, predictkeyWin, level, value);

    public static void SetPredictLevelLose(int level, int value) =>
        SetUntilWon(predictkeyLose, predictkeyWin, level, value);

    public static int getLevelLose(int level) => Prefs.GetInt(string.Format(keyLose, level));

    public static int getPredictLevelLose(int level) => Prefs.GetInt(string.Format(predictkeyLose, level));

    static void InitializeFirebase() => firebaseInitialized = true;

    static void SetUntilWon(string key, string winKey, int level, int value)
    {
        if (!Prefs.Has(string.Format(winKey, level)))
            Prefs.SetInt(string.Format(key, level), value);
    }
}
