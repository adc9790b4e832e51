using System.Text.Json;
using Pollaxe.Data.Encodings;
using Pollaxe.Services.Promotion;
using static Pollaxe.Data.Encodings.PrefsEncoding;

namespace Pollaxe.Data;

/// <summary>What scenes hand to each other, the last texts from servers, and the older stored values.</summary>
public abstract class DataManager
{
    const string BuyTabKey = "CACHE_BUYTAB";

    /// <summary>The name of the scene that was left last.</summary>
    public static string preSceneName { get; set; } = "";

    /// <summary>What the level-choice scene opens on: 0 the levels, 1 the ships.</summary>
    public static int Cache_ChooseTab { get; set; }

    /// <summary>An offer is running, and coins come double.</summary>
    public static bool OnSale { get; set; }

    /// <summary>What the shop opens on: 0 ships, 1 supporters.</summary>
    public static int Cache_BuyTab
    {
        get => Prefs.GetInt(BuyTabKey);
        set => Prefs.SetInt(BuyTabKey, value);
    }

    /// <summary>A combo pack was bought, which makes the premium pre-level items free.</summary>
    public static bool User_isPremium
    {
        get => Prefs.GetInt("USER_ISPREMIUM_KEY") != 0;
        set => SetBool("USER_ISPREMIUM_KEY", value);
    }

    public static int InviteCount
    {
        get => Prefs.GetInt("INVITE_COUNT");
        set => Prefs.SetInt("INVITE_COUNT", value);
    }

    public static DateTime LastInvite
    {
        get => StoredTime.GetFileTime("LAST_INVITE") ?? Device.Now;
        set => StoredTime.SetFileTime("LAST_INVITE", value);
    }

    public static int SharedCount
    {
        get => Prefs.GetInt("SHARE_COUNT");
        set => Prefs.SetInt("SHARE_COUNT", value);
    }

    public static DateTime LastShare
    {
        get => StoredTime.GetFileTime("LAST_SHARE") ?? Device.Now;
        set => StoredTime.SetFileTime("LAST_SHARE", value);
    }

    public static DateTime lastBonus
    {
        get => StoredTime.GetFileTime("LAST_DAILY_BONUS") ?? Device.Now.AddDays(-1);
        set => StoredTime.SetFileTime("LAST_DAILY_BONUS", value);
    }

    // The key's text has nothing to do with its meaning, but purchases are stored under it.
    public static bool ISRemoveAds() => GetBool("CURRENT_VERSION");

    public static void SetRemoveAds(bool removed) => SetBool("CURRENT_VERSION", removed);

    public static AppInstallSate GetAppState(string packageName) =>
        (AppInstallSate)Prefs.GetInt($"DOWNLOAD_{packageName}");

    public static void SetAppState(string packageName, AppInstallSate state) =>
        Prefs.SetInt($"DOWNLOAD_{packageName}", (int)state);

    public static void SetCachedAds(string json) => Prefs.SetString("CACHED_ADS", json);

    /// <summary>The promoted apps as last received; none when the text is not such a list.</summary>
    public static List<AppInfo> GetCachedAds()
    {
        if (!Prefs.Has("CACHED_ADS"))
            return [];
        try
        {
            using var reply = JsonDocument.Parse(Prefs.GetString("CACHED_ADS"));
            return reply.RootElement.Member("_embedded").Member("apps") is { ValueKind: JsonValueKind.Array } apps
                ? [.. apps.EnumerateArray().Where(app => app.ValueKind == JsonValueKind.Object).Select(ReadApp)]
                : [];
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return [];
        }
    }

    public static void SetCachedOffer(string json) => Prefs.SetString("CACHED_OFFER", json);

    public static OfferInfor? GetCachedOffer() => RecordText.Read<OfferInfor>(Prefs.GetString("CACHED_OFFER"));

    public static int GetLevelRealIndex(int zone, int level) => level + (zone - 1) * GameUtils.LEVEL_PER_ZONE;

    /// <remarks>
    /// It grants the coins: left unimplemented, it would fail every call, and a bought coin pack of the older store
    /// or an installed promoted app would pay nothing.
    /// </remarks>
    public static void AddGolds(int gold, Action? callback = null)
    {
        GameController.instance.userProfile.AddCoin(gold);
        callback?.Invoke();
    }

    public static int GetLevelStar(int zone, int levelIndex) => Prefs.GetInt(StarKey(zone, levelIndex));

    public static void SetLevelStar(int zone, int levelIndex, int star) =>
        Prefs.SetInt(StarKey(zone, levelIndex), star);

    public static bool[] GetShopBought(string shopName, int defaultSize) =>
        GetBoolArray(BuyTabKey + shopName, false, defaultSize);

    public static void SaveShopBought(string shopName, bool[] flags) => SetBoolArray(BuyTabKey + shopName, flags);

    public static int AchievementCount(string id) => Prefs.GetInt(id);

    public static void AchievementCount(string id, int num) => Prefs.SetInt(id, num);

    public static void AchievementCountPlus(string id, int num) => AchievementCount(id, AchievementCount(id) + num);

    public static int AchievementProgess(string id) => Prefs.GetInt($"{id}_PROGRESS");

    public static void AchievementProgess(string id, int num) => Prefs.SetInt($"{id}_PROGRESS", num);

    /// <summary>The old on-off switch. The music's volume now has the same key, so use only one of them.</summary>
    public static bool GetMusic() => GetBool("MUSIC_KEY", true);

    public static void SetMusic(bool on) => SetBool("MUSIC_KEY", on);

    static string StarKey(int zone, int levelIndex) => $"KEY_LEVELSTARzone={zone}level={levelIndex}";

    static AppInfo ReadApp(JsonElement app)
    {
        return new AppInfo
        {
            Id = Text("id"),
            AppId = Text("appId"),
            PackageName = Text("packageName"),
            Description = Text("description"),
            IconURL = Text("icon"),
            Name = Text("name"),
            URL = Text("url"),
            Display_App = Text("displayApp"),
            zOrder = Number("zorder"),
            Gold = Number("gold"),
        };

        string Text(string name) => app.TextOf(name);

        int Number(string name) => int.TryParse(Text(name), out var number) ? number : 0;
    }
}
