/*
 * Keeps the fixed texts for categories, actions and labels in one place, as compile-time
 * constants. LogPlayLevel builds its event name from LEVEL_PLAY_MISSION. Changing a text starts a
 * new name in the records, and what was filed under the old one stays apart from it.
 */
namespace Pollaxe.Services;

// The names under which an analytics service would file the events.
public static partial class Analytics
{
    /// <summary>
    /// Carries the version, so each release files under a category of its own. This compiles only
    /// while Config.versionName is itself a constant.
    /// </summary>
    public const string C_IN_GAME = "IN_GAME-" + Config.versionName;
    public const string C_MAIN_MENU = "MAIN_MENU-" + Config.versionName;
    /// <summary>
    /// The text differs from the constant's name, so a search through recorded data must use the
    /// text.
    /// </summary>
    public const string A_PASS_LEVEL_SUCCESS_1st = "PASS_LEVEL_SUCCESS_1stTIME";
    public const string A_PASS_LEVEL_SUCCESS_2nd = "PASS_LEVEL_SUCCESS_2ndTIME";
    public const string A_PASS_LEVEL_FAILD = "PASS_LEVEL_FAILD";
    public const string A_PASS_LEVEL_CANCEL = "PASS_LEVEL_CANCEL";
    public const string L_REMAIN_TIME = "REMAIN_TIME";
    public const string L_REMAIN_MONSTER = "REMAIN_MONSTER";
    public const string L_REMAIN_HEALTH = "REMAIN_HEALTH";
    public const string A_ADS = "ADS";
    public const string A_ADMOB = "ADMOB";
    public const string A_FACEBOOK = "FACEBOOK";
    public const string L_REQUEST = "REQUEST";
    public const string L_LOADED = "LOADED";
    public const string L_FAILDED_TO_LOAD = "FAILDED_TO_LOADED";
    public const string L_SHOW = "SHOW";
    public const string L_SHOW_SUCCESS = "SHOW_SUCCESS";
    public const string L_SHOW_UNLOAD = "SHOW_UNLOAD";
    /// <summary>
    /// Here too the text, I_BUY_ITEM, is not spelled like the constant.
    /// </summary>
    public const string I_BUYITEM = "I_BUY_ITEM";
    public const string I_UPGRADE_SHIP = "I_UPGRADE_SHIP";
    public const string BUY_SHIP = "BUY_SHIP";
    public const string A_INAPP = "INAPP";
    public const string A_INVITE_FACEBOOK = "INVITE_FACEBOOK";
    public const string A_SHARE_FACEBOOK = "SHARE_FACEBOOK";
    public const string A_RATE = "RATE";
    public const string L_SUCCESS = "SUCCESS";
    public const string L_FAILD = "FAILD";
    public const string L_CANCEL = "CANCEL";
    public const string L_ERROR = "ERROR";
    public const string A_DOWNLOAD = "DOWNLOAD";
    public const string A_VIDEO_ITEM = "A_VIDEO_ITEM";
    public const string A_VIDEO_SHOP = "A_VIDEO_SHOP";
    /// <summary>
    /// The texts that end in an underscore are beginnings of names, to which a suffix can be joined
    /// directly.
    /// </summary>
    public const string LEVEL_WIN = "level_win_";
    public const string LEVEL_LOSE = "level_lose_";
    public const string LEVEL_PLAY = "level_play_";
    public const string WIN_RATE = "winrate_";
    public const string RESPAWN = "RESPAWN";
    public const string COIN = "COIN";
    public const string VIDEO = "VIDEO";
    public const string HEARTH = "HEARTH";
    public const string LEVEL_PLAY_PVP = "play_pvp";
    public const string LEVEL_PLAY_WB = "play_wb";
    public const string LEVEL_PLAY_TRIAL = "play_trial";
    public const string LEVEL_PLAY_ENDLESS = "play_endless";
    /// <summary>
    /// LogPlayLevel adds the underscore and the mode itself, so one at the end of this text would
    /// be doubled.
    /// </summary>
    public const string LEVEL_PLAY_MISSION = "play_mission";
    public const string LEVEL_PLAY_EVENT = "play_event";
}
