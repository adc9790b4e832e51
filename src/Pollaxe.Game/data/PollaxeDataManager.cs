using Pollaxe.Data.Encodings;
using static Pollaxe.Data.Encodings.PrefsEncoding;

namespace Pollaxe.Data;

/// <summary>
/// The player's stored state and the rules that rest on it. Nothing is cached: every getter reads the preferences
/// and every setter writes them. The key texts are a stored format, misspellings and trailing blanks included.
/// </summary>
public static partial class PollaxeDataManager
{
    public const int MAX_ENERGY = 200;
    public const int TIME_MINUTE_COUTDOWN_REGEN = 7;
    public const int VALUE_ENEGRY_RETURN_TO_BUY = 50;
    public const int NUM_MAX_BUY_ENEGRY_IN_DAY = 3;
    public const int PRICE_BUY_ENEGRY = 30;

    public const int RATE_COUNT_CONST = 3;
    public const int LEVEL_SHOW_POPUPS = 5;

    static readonly string[] RichLanguages = ["French", "English", "Japanese", "Korean", "German", "Arabic"];

    /// <summary>The version code of the build that was installed first, or -1.</summary>
    public static int InstallVersion
    {
        get => Prefs.GetInt("INSTALL_VERSION", -1);
        set => Prefs.SetInt("INSTALL_VERSION", value);
    }

    /// <summary>True until it is set, to any value, under this settings version.</summary>
    public static bool FirstTime
    {
        get => Prefs.GetInt($"FIRST_TIME{Config.settingVersionCode}") == 0;
        set => Prefs.SetInt($"FIRST_TIME{Config.settingVersionCode}", 1);
    }

    /// <summary>The gift code of the last new-version gift that was claimed.</summary>
    public static int App_CurrentGiftVersion
    {
        get => Prefs.GetInt("APP_CURRENT_VERSION");
        set => Prefs.SetInt("APP_CURRENT_VERSION", value);
    }

    public static int Coin
    {
        get => Prefs.GetInt("COIN");
        set => Prefs.SetInt("COIN", value);
    }

    public static int Medal
    {
        get => Prefs.GetInt("MEDAL");
        set => Prefs.SetInt("MEDAL", value);
    }

    public static int CapsuleWarp
    {
        get => Prefs.GetInt("CAPSULE_WARP", 2);
        set => Prefs.SetInt("CAPSULE_WARP", value);
    }

    /// <summary>The energy held, which purchases and prizes can lift above <see cref="RegenMax"/>.</summary>
    public static int RegenCurrent
    {
        get => Prefs.GetInt("REGEN_CURRENT", MAX_ENERGY);
        set => Prefs.SetInt("REGEN_CURRENT", value);
    }

    public static int RegenMax => MAX_ENERGY + (int)GameController.instance.vipController.IncreeEnegryMax;

    public static int NumBuyEnegryInDay
    {
        get => Prefs.GetInt("TurnBuyEnegry");
        set => Prefs.SetInt("TurnBuyEnegry", value);
    }

    /// <summary>The last energy purchase. An unreadable one counts as long ago, so as not to bar buying.</summary>
    public static DateTime TimeBuyEnegry
    {
        get => Prefs.Has("TimeBuyEnegry") ? StoredTime.GetLocale("TimeBuyEnegry") ?? DateTime.MinValue : Device.Now;
        set => StoredTime.SetLocale("TimeBuyEnegry", value);
    }

    /// <summary>Visits to the home screen since the store's jump popup was last shown.</summary>
    public static int temp_ShowHomeTime
    {
        get => Prefs.GetInt("TEMP_SHOWHOMETIME");
        set => Prefs.SetInt("TEMP_SHOWHOMETIME", value);
    }

    public static int temp_playTime
    {
        get => Prefs.GetInt("TEMP_PLAYTIME");
        set => Prefs.SetInt("TEMP_PLAYTIME", value);
    }

    /// <summary>When the last visit began. The first read stores the day before yesterday.</summary>
    public static DateTime LastLogin
    {
        get => StoredTime.GetBinary("LAST_LOGIN") ?? (LastLogin = Device.SteadyNow.AddDays(-2));
        set => StoredTime.SetBinary("LAST_LOGIN", value);
    }

    /// <summary>The day of the year whose second visit has been reported.</summary>
    public static int LastLogDay
    {
        get => Prefs.GetInt("LAST_LOGIN_DAY", -1);
        set => Prefs.SetInt("LAST_LOGIN_DAY", value);
    }

    public static bool CanShowRate
    {
        get => GetBool("CAN_SHOW_RATE ", true);
        set => SetBool("CAN_SHOW_RATE ", value);
    }

    public static int CountTillShowRate
    {
        get => Prefs.GetInt("COUNT_TILL_SHOW_RATE");
        set => Prefs.SetInt("COUNT_TILL_SHOW_RATE", value);
    }

    static UserProfile Profile => GameController.instance.userProfile;

    /// <summary>The unlocked level from which the rating prompt may show.</summary>
    public static int GetLevelShowRate() => Prefs.GetInt("levelShowRate", 3);

    /// <summary>Puts the rating prompt off: from level 3 to 8, 15 and 20, and then by five levels at a time.</summary>
    public static void SetLevelShowRate()
    {
        var unlocked = GetLevelUnlocked(0);
        int? next = unlocked switch { 3 => 8, 8 => 15, 15 => 20, >= 20 => unlocked + 5, _ => null };
        if (next is { } level) Prefs.SetInt("levelShowRate", level);
    }

    /// <summary>Whether the device speaks a language whose players are not offered the beginner pack.</summary>
    public static bool IsContryRick() => RichLanguages.Contains(Device.Language);
}
