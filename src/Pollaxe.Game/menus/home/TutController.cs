using Pollaxe.Data.Encodings;

namespace Pollaxe.Menus.Home;

/// <summary>
/// How far the tutorial has come: some levels on the map, a first upgrade in the hangar, and back to play.
/// </summary>
public sealed class TutController : Component
{
    public bool isActiveTut;

    /// <summary>The unlocked level at which the player is sent to the hangar.</summary>
    public int LevelTut = 3;

    /// <summary>The first levels, during which the map offers no way out.</summary>
    public bool KeepsToMap => isActiveTut && PollaxeDataManager.GetLevelUnlocked(0) < LevelTut;

    public bool AwaitsHangarVisit =>
        isActiveTut && PollaxeDataManager.GetLevelUnlocked(0) == LevelTut && !IsCameToUpgrade;

    public bool IsCameToUpgrade
    {
        get => IsSet(StringHelper.IS_CAME_TO_UPGRADE);
        set => PrefsEncoding.SetBool(StringHelper.IS_CAME_TO_UPGRADE, value);
    }

    public bool IsUpgradeShip
    {
        get => IsSet(StringHelper.IS_UPGRADED_SHIP_TUT);
        set => PrefsEncoding.SetBool(StringHelper.IS_UPGRADED_SHIP_TUT, value);
    }

    public bool IsClickedPlay
    {
        get => IsSet(StringHelper.IS_CLICKED_PLAY_TUT);
        set => PrefsEncoding.SetBool(StringHelper.IS_CLICKED_PLAY_TUT, value);
    }

    /// <summary>A flag is stored as 1 or 0, and any value but 0 counts as set.</summary>
    static bool IsSet(string key) => Prefs.GetInt(key) != 0;
}
