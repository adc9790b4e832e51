/*
 * Keeps the daily gift's progress, character ownership and the last recorded version code in
 * preferences. The last day taken, the flag of each day and the time of taking lie under separate
 * keys, and no method here writes more than one of them. A caller that grants a gift must
 * therefore update each value it relies on.
 */
using Pollaxe.Data.Encodings;
using static Pollaxe.Data.Encodings.PrefsEncoding;

namespace Pollaxe.Data;

/// <summary>Adds the stored state of the daily gift.</summary>
public abstract class LWDataManager : DataManager
{
    /// <summary>The last day whose gift was taken, or -1.</summary>
    public static int GetLastDayRewardIndex() => Prefs.GetInt("LAST_DAY_REWARD2_INDEX", -1);

    public static void SetLastDayRewardIndex(int dayIndex) => Prefs.SetInt("LAST_DAY_REWARD2_INDEX", dayIndex);

    /// <summary>
    /// Each day has its own key, such as GET_REWARD2_3 for day 3, so starting over means clearing
    /// the flags one by one.
    /// </summary>
    public static bool IsGetRewarded(int dayIndex) => GetBool($"GET_REWARD2_{dayIndex}");

    public static void SetGetRewarded(int dayIndex, bool taken) => SetBool($"GET_REWARD2_{dayIndex}", taken);

    /// <summary>When the last gift was taken.</summary>
    public static DateTime ReadTimestamp(DateTime fallback) => StoredTime.GetBinary("LAST_DAY_REWARDED2") ?? fallback;

    public static void WriteTimestamp(DateTime time) => StoredTime.SetBinary("LAST_DAY_REWARDED2", time);

    public static bool IsOwnedCharacter(int character) => GetBool($"OWNED_CHARACTER_{character}");

    public static void SetOwnedCharacter(int character, bool owned) => SetBool($"OWNED_CHARACTER_{character}", owned);

    public static int LastVersionCode() => Prefs.GetInt("LAST_VERSION_CODE");

    public static void SetLastVersionCode() => Prefs.SetInt("LAST_VERSION_CODE", Config.versionCode);
}
