namespace Pollaxe.Core;

/// <summary>A coin pack of the older purchase box.</summary>
public sealed record Inapp(string id, string price, int gold, string title, string description, int diamond = 0);

/// <summary>The build's versions, and the addresses and identifiers that an installation's settings supply.</summary>
public static class Config
{
    /// <summary>The gift that comes with this release can be claimed while the stored one is lower.</summary>
    public static readonly int giftCode = 0;

    public static readonly int versionCode = 2019062801;
    public static readonly int settingVersionCode = versionCode;
    public const string versionName = "Version:1.0.1";

    const string MoreGamesPath = "/Mubbet/apps/search/findByType";

    /// <summary>The cross-promotion list; empty unless a server is set.</summary>
    public static string MORE_GAME_URI => Address("promotionServer", MoreGamesPath);

    /// <summary>The package name under which that list knows this game.</summary>
    public static string PromotedPackage => Device.Setting("promotedPackage", Device.AppId);

    /// <summary>A small JSON text about adverts, read at each visit to the home screen.</summary>
    public static string HomeTextAddress => Device.Setting("homeTextAddress");

    public static string OFFER_URL => Device.Setting("offerAddress");

    /// <summary>The game's store page; empty unless its store identifier is set.</summary>
    public static string OPEN_LINK_RATE =>
        Device.Setting("storeId") is { Length: > 0 } id ? $"market://details?id={id}" : "";

    /// <summary>What every store product's id starts with, before a dot and its short id.</summary>
    public static string ProductPrefix => Device.Setting("productPrefix", Device.AppId);

    public static IReadOnlyList<Inapp> listInapp => field ??=
        [GoldPack(1, "$0.99", 300), GoldPack(2, "$3.99", 1500),
         GoldPack(3, "$8.99", 3800), GoldPack(4, "$19.99", 9900)];

    /// <summary>The build under which this was first asked.</summary>
    public static int VersionFirstInstall
    {
        get
        {
            if (Prefs.GetInt(StringHelper.VERSION_FIRST_INSTALL) == 0)
                Prefs.SetInt(StringHelper.VERSION_FIRST_INSTALL, versionCode);
            return Prefs.GetInt(StringHelper.VERSION_FIRST_INSTALL);
        }
    }

    /// <summary>
    /// A path on the server that a setting names; empty, so that nobody is contacted, when it names none.
    /// </summary>
    public static string Address(string serverSetting, string path) =>
        Device.Setting(serverSetting) is { Length: > 0 } server ? server.TrimEnd('/') + path : "";

    static Inapp GoldPack(int number, string price, int gold) =>
        new($"{ProductPrefix}.gold{number}", price, gold, $"Gold Pack {number}", $"{gold} gold");
}
