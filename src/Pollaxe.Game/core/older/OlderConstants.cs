/*
 * Groups fixed names and numbers by subject in static classes. Nearly all are compile-time
 * constants, whose values are copied into the code that uses them, so that code must be rebuilt
 * when one changes. The two category names in Analystics are instead built at run time, because
 * they end in the version name.
 */
namespace Pollaxe.Core.Older;

// Names that are reserved, though nothing in the game reads them.

public static class DrelvoConstants
{
    public const string SFS_PROPERTIES_USER = "user";
}

public static class DrelvoEnum
{
    /// <summary>
    /// The members count from 0 in this order, EN 0 to IN 3, so inserting or moving one renumbers
    /// those after it.
    /// </summary>
    public enum LanguageId { EN, VN, CN, IN }
}

public static class StoreKey
{
    /// <summary>
    /// The text is the key, so a value saved under one spelling is not found under another. The
    /// five settings share a prefix that the keys below lack.
    /// </summary>
    public const string KEY_VOLUME = "setting-volume";
    public const string KEY_AUTO_SIT = "setting-autoSit";
    public const string KEY_NOTIFICATIONS = "setting-notifications";
    public const string KEY_LANGUAGE_ID = "setting-language";
    public const string KEY_VIBRATE = "setting-vibrate";
    public const string KEY_LAST_ACCOUNT_TYPE = "lastAccountType";
    public const string KEY_USERNAME = "username";
    public const string KEY_PASSWORD = "password";
    public const string KEY_DEVICE_TOKEN = "deviceToken";
    public const string KEY_USER_ITEM = "useritems";
}

public static class DeviceOS
{
    /// <summary>
    /// These are plain integers rather than an enum, so the compiler accepts any int where one is
    /// expected.
    /// </summary>
    public const int ANDROID = 0, IOS = 1, WEB_PLAYER = 2, EXE = 3, WINDOW_PHONE = 4, EDITOR = 5, HTML5 = 6;
}

/// <summary>Scenes that the build does not have. Those that it has are in <see cref="GameUtils.SceneName"/>.</summary>
public static class SceneNames
{
    public const string SPLASH = "Splash", LOGIN = "Login", LOBBY = "Lobby";
    public const string ROOM = "Room", PROFILE = "Profile", RANKING = "Ranking";
}

/// <summary>Categories, actions and labels of analytics events.</summary>
public static class Analystics
{
    /// <summary>
    /// Joined once, when the class is initialised: a version name of 1.2 would give IN_GAME-1.2. A
    /// later change to the version name does not reach it.
    /// </summary>
    public static readonly string C_IN_GAME = "IN_GAME-" + Config.versionName;
    public static readonly string C_MAIN_MENU = "MAIN_MENU-" + Config.versionName;

    public const string A_PASS_LEVEL_SUCCESS = "PASS_LEVEL_SUCCESS";
    public const string A_PASS_LEVEL_FAILD = "PASS_LEVEL_FAILD";
    public const string A_ADS = "ADS";
    public const string A_INAPP = "INAPP";
    public const string A_RATE = "RATE";
    public const string A_BANNER_NETWORK = "BANNER_NETWORK";
    public const string A_VIDEO_NETWORK = "VIDEO_NETWORK";
    public const string A_INVITE = "INVITE";
    public const string A_SHARE = "SHARE";

    public const string L_REMAIN_TIME = "REMAIN_TIME";
    public const string L_REMAIN_MONSTER = "REMAIN_MONSTER";
    public const string L_REMAIN_HEALTH = "REMAIN_HEALTH";
    public const string L_REQUEST = "REQUEST";
    public const string L_LOADED = "LOADED";
    /// <summary>
    /// The text ends in LOADED though the name ends in LOAD, so match events by the value.
    /// </summary>
    public const string L_FAILDED_TO_LOAD = "FAILDED_TO_LOADED";
    public const string L_SHOW = "SHOW";
    public const string L_SHOW_SUCCESS = "SHOW_SUCCESS";
    public const string L_SHOW_UNLOAD = "SHOW_UNLOAD";
    public const string L_REMOVEDADS = "REMOVED_ADS";
    public const string L_SUCCESS = "SUCCESS";
    public const string L_FAILD = "FAILD";
    public const string L_CANCEL = "CANCEL";
    public const string L_ERROR = "ERROR";
}
