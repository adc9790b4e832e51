using Pollaxe.Data.Encodings;
using static Pollaxe.Data.Encodings.PrefsEncoding;

namespace Pollaxe.Data;

public static partial class PollaxeDataManager
{
    public const int NUM_TURN_BUY_BEGINNER_PACK = 3;
    public const int PRENIUM_TOTAL_DAY = 30;
    public const int NUM_DIAMOD_DAILY_REWARD_PREMIUM = 30;
    public const int NUM_BOMB_USED_PREMIUM = 1;
    public const float PERCENT_SELL_RESPAWN_PREMIUM = 25;

    const string IsPremiumKey = "is_prenium";
    const string PremiumStartKey = "time_prenium";
    const string PremiumClaimKey = "time_claim_diamod_prenium";

    /// <summary>Visits to the home screen while today's sale has not been bought.</summary>
    public static int DailySaleShowTime
    {
        get => Prefs.GetInt("INAPP_DAILY_SHOWTIME");
        set => Prefs.SetInt("INAPP_DAILY_SHOWTIME", value);
    }

    public static bool DailySaleIsBuy
    {
        get => GetBool("INAPP_DAILY_SALE_ISBUY");
        set => SetBool("INAPP_DAILY_SALE_ISBUY", value);
    }

    public static DateTime DailySaleLastUpdate
    {
        get => StoredTime.GetBinary("INAPP_DAILY_SALE_LASTUPDATE") ?? Device.SteadyNow.AddDays(-1);
        set => StoredTime.SetBinary("INAPP_DAILY_SALE_LASTUPDATE", value);
    }

    public static int DailySaleCurrentSaleIndex
    {
        get => Prefs.GetInt("INAPP_DAILY_SALE_TODAY", -1);
        set => Prefs.SetInt("INAPP_DAILY_SALE_TODAY", value);
    }

    public static int[] DailySaleHistory
    {
        get => GetIntArray("INAPP_DAILY_SALE_HISTORY", defaultValue: -1, defaultSize: 3);
        set => SetIntArray("INAPP_DAILY_SALE_HISTORY", value);
    }

    /// <summary>How many purchases were completed.</summary>
    public static int IAP_Time
    {
        get => Prefs.GetInt("INAPP_COUNT_TIME");
        set => Prefs.SetInt("INAPP_COUNT_TIME", value);
    }

    /// <summary>How many coin packs were bought at the full price.</summary>
    public static int IAP_TimeCoin
    {
        get => Prefs.GetInt("INAPP_COUNT_COIN");
        set => Prefs.SetInt("INAPP_COUNT_COIN", value);
    }

    public static bool OneTimeOfferStill
    {
        get => Prefs.GetInt("HasOneTimeOffer", 1) != 0;
        set => SetBool("HasOneTimeOffer", value);
    }

    /// <summary>Whether the premium pack is running. Its days count from the start of the day it is set.</summary>
    public static bool HasPrenium
    {
        get => Prefs.GetInt(IsPremiumKey) != 0 && Device.Now < PremiumEnd;
        set
        {
            SetBool(IsPremiumKey, value);
            StoredTime.SetLocale(PremiumStartKey, Device.Now.Date);
        }
    }

    /// <summary>When the last premium pack ends or ended; null when none is stored.</summary>
    public static DateTime? PremiumEnd => StoredTime.GetLocale(PremiumStartKey)?.AddDays(PRENIUM_TOTAL_DAY);

    public static bool IsStillOneTimeOffer(string idiap) => Prefs.GetInt($"one_time_offer{idiap}", 1) != 0;

    public static void SetOneTimeOffer(string idiap, int isStill) => Prefs.SetInt($"one_time_offer{idiap}", isStill);

    /// <summary>Whether today's premium crystals are waiting. They come back at midnight.</summary>
    public static bool IsHasClaimDiamodDailyPremium() =>
        HasPrenium && (StoredTime.GetLocale(PremiumClaimKey) is not { } claimed || Device.Now.Date > claimed.Date);

    public static void SetTimeClaimedDiamodPrenium(DateTime time) => StoredTime.SetLocale(PremiumClaimKey, time);

    public static void ResetPremium()
    {
        SetBool(IsPremiumKey, false);
        Prefs.SetString(PremiumStartKey, "");
        Prefs.SetString(PremiumClaimKey, "");
    }
}
