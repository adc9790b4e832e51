/*
 * Gathers compile-time constants and two functions that wrap a text in colour tags. Some layers
 * and the boss tag are taken from ValueManager, so a change there carries over, while the dead
 * zone and pickup layers are numbered here on their own. The key texts must stay letter for letter
 * as they are, since a value saved under the old text is not found under a new one.
 */
namespace Pollaxe.Core.Utilities;

/// <summary>
/// The contact layers, rich-text colours, and the texts of the profile's keys, which are a stored format.
/// </summary>
public static class StringHelper
{
    public const int LAYER_ENEMY = ValueManager.LayerManger.LAYER_ENEMY;
    public const int LAYER_PLAYER = ValueManager.LayerManger.LAYER_PLAYER;
    /// <summary>
    /// The words of the name stand in another order in ValueManager, but the number is the same
    /// one.
    /// </summary>
    public const int LAYER_BULLET_ENEMY = ValueManager.LayerManger.LAYER_ENEMY_BULLET;

    /// <summary>The frame outside the screen; bullets that touch it are removed.</summary>
    public const int DEAD_ZONE_LAYER = 10;

    /// <summary>The ship's reach for pickups.</summary>
    public const int PLAYER_EAT_ITEM_LAYER = 11;

    public const string TAG_BOSS = ValueManager.TagManager.TAG_ENEMYBOSS;

    /// <summary>The short store id of the offer that holds the starter pack's ship.</summary>
    public const string BABY_DRAGON_SHIP_IAPID = "starterpack1";

    /// <summary>
    /// The texts follow no single style, mixing camel case, capitals and underscores, so a key
    /// can't be worked out from its constant's name; use the constant itself. Renaming a constant
    /// is harmless to saved data, changing its text is not.
    /// </summary>
    public const string NUM_TURN_BOUGHT_BEGINNER_PACK = "numTurnBoughtBeginnerPack";
    public const string MODE_PLAY = "modePlay";
    public const string LEVEL_SHIP = "LevelShip_";
    public const string DAMAGE_CURRENT_SHIP = "DamageShipCurrent_";
    public const string HAS_SHIP_UNLOCKED = "HasShipUnlocked";
    public const string LEVEL_MINI_SHIP = "LevelMiniShip_";
    public const string DAMAGE_CURRENT_MINI_SHIP = "DamageMiniShipCurrent_";
    public const string DAMAGE_PS_CURRENT_MINI_SHIP = "DamagePSMiniShipCurrent_";
    public const string TIME_LIFE_MINI_SHIP = "TimeLifeMiniShip_";
    public const string LUCK_MINI_SHIP = "LuckMiniShip_";
    public const string HAS_MINI_SHIP_UNLOCKED = "HasMiniShipUnlocked";
    public const string VERSION_GAME = "versionGame";
    /// <summary>
    /// The text is shorter than the name and shares its spelling "Enegry". Correcting that spelling
    /// inside the quotes would make a different key.
    /// </summary>
    public const string CURRENT_TURN_BUY_ENEGRY_IN_DAY = "TurnBuyEnegry";
    public const string TIME_BUY_ENEGRY = "TimeBuyEnegry";
    public const string IS_RATED_5_STAR = "isRated5Star";
    public const string LEVEL_SHOW_RATE = "levelShowRate";
    /// <summary>
    /// A different key from ONE_TIME_OFFER below: this one's text is "HasOneTimeOffer", the other's
    /// "one_time_offer", and a value stored under one is not seen through the other.
    /// </summary>
    public const string ONE_TIME_OFFER_HAS = "HasOneTimeOffer";
    public const string EQUIP_ITEM = "equip_item";
    public const string ONE_TIME_OFFER = "one_time_offer";
    public const string IS_PRENIUM = "is_prenium";
    public const string TIME_PRENIUM = "time_prenium";
    public const string TIME_CLAIM_DIAMOD_PRENIUM = "time_claim_diamod_prenium";
    public const string VERSION_FIRST_INSTALL = "first_install_version";
    /// <summary>
    /// Name and text end in different words, and only the text, "Level_Merrow", takes part in a
    /// lookup.
    /// </summary>
    public const string REMOTE_CONFIG_LEVEL_MERRIN = "Level_Merrow";
    public const string CARD_SHIP = "CardShip_";
    public const string CARD_MINI_SHIP = "CardMiniShip_";
    public const string RANK_SHIP = "RankShip_";
    public const string RANK_MINI_SHIP = "RankMiniShip_";
    public const string IS_WATCHED_VIDEO_OPEN_CHEST = "isWatchVideoOpenChest";
    public const string TIME_WATCHED_VIDEO_OPEN_CHEST = "timeWatchVideoOpenChest";
    public const string INDEX_RANDOM_SHIP_CHEST = "indexRandomShipChest";
    /// <summary>
    /// The text shortens the name's MINISHIP to "MS", unlike the other mini-ship keys, which spell
    /// it out.
    /// </summary>
    public const string INDEX_RANDOM_MINISHIP_CHEST = "indexRandomMSChest";
    public const string INDEX_RANDOM_SUPPER_CHEST = "indexRandomSupperChest";
    public const string NUM_SHIP_RENT = "numShipRent";
    public const string ID_SHIP_RENT_SELECT = "idShipRentSelect";
    public const string ID_RENT_SHIPNEW = "IDRentShipNew";
    public const string IS_CAME_TO_UPGRADE = "is_came_to_upgrade";
    public const string IS_UPGRADED_SHIP_TUT = "is_upgrade_ship_tut";
    public const string IS_CLICKED_PLAY_TUT = "is_click_play_tut";

    /// <summary>Colours a text "yellow" or "green"; any other name leaves it as it is.</summary>
    public static string StringColor(string str, string color) =>
        color is "yellow" or "green" ? $"<color={color}>{str}</color>" : str;

    /// <summary>
    /// Puts the value between quotes unchecked, so the caller supplies it complete with any leading
    /// mark: "hi" with "#00FF00" gives &lt;color="#00FF00"&gt;hi&lt;/color&gt;. StringColor instead
    /// writes its names without quotes and matches them exactly, so "Yellow" with a capital leaves
    /// the text uncoloured.
    /// </summary>
    public static string StringColorHexan(string str, string hexan) => $"<color=\"{hexan}\">{str}</color>";
}
