using Pollaxe.Core.Startup;

namespace Pollaxe.Core;

/// <summary>The panels with which the home scene can be asked to open.</summary>
public enum PollaxeEnum { Home, Setting, Upgrade, Shop, Mission, Level, Inapp }

/// <summary>How the finger steers: the ship goes to it, or moves as it moves.</summary>
public enum InputType { Follow, Point }

/// <summary>Scene changes, the shared popups, and the values that travel from one scene to the next.</summary>
public static partial class Context
{
    public delegate void OnDeletegateNone();

    public delegate void OnDeletegateObject(object? payload);

    public const float FIRERATE_NORMAL = 1;
    public const float FIRERATE_INACTION = 0.5f;

    const string InputTypeKey = "INPUT_TYPE_KEY";
    const int FirstVersionToRecordInstalls = 28;

    public static bool IsInit;

    /// <summary>The panel that the home scene opens at its next start.</summary>
    public static PollaxeEnum showPanel;

    /// <summary>Multiplies every player weapon's interval between shots.</summary>
    public static float firerate = FIRERATE_NORMAL;

    /// <summary>Whether losing the focus during a level opens the pause panel; off while an advert shows.</summary>
    public static bool showPause = true;

    public static int showAdsCounter = 1;

    /// <summary>Whether leaving a level asks for an interstitial.</summary>
    public static bool change_scene = true;

    /// <summary>The consumables confirmed in the pre-level box, which the level takes at its start.</summary>
    public static ItemType CurrentSelectItem;

    // Where the player stands in the older land flow.
    public static string? CurrentLevel;
    public static string? CurrentLand;
    public static int CurrentLevelIndex;
    public static int CurrentMaxScore;

    public static InputType inputType
    {
        get => Prefs.GetInt(InputTypeKey) == (int)InputType.Point ? InputType.Point : InputType.Follow;
        set
        {
            if (Enum.IsDefined(value))
                Prefs.SetInt(InputTypeKey, (int)value);
        }
    }

    /// <summary>Records the build that was installed first. Later calls do nothing.</summary>
    public static void Init()
    {
        if (!IsInit && PollaxeDataManager.InstallVersion < 0 && Config.versionCode >= FirstVersionToRecordInstalls)
            PollaxeDataManager.InstallVersion = Config.versionCode;
        IsInit = true;
    }

    /// <summary>Changes the scene. The call returns at once, and nothing is reported when the scene is there.</summary>
    /// <param name="showLoading">Covers the old scene with the waiting overlay meanwhile.</param>
    public static void LoadLevelAsyn(string scene, bool showLoading = true, bool useLoadingScene = true)
    {
        FunctionHelper.ShowDebug($"LoadLevelAsyn {scene}");
        if (showLoading)
            Waiting.ShowWaiting();
        if (useLoadingScene)
            LoadingScreen.LoadScene(scene);
        else
            Scenes.LoadWithProgress(scene);
    }

    /// <summary>Does nothing: the game has no leaderboard.</summary>
    public static void ShowLeaderBoard() { }

    /// <summary>Does nothing, and calls neither callback: the game has no login.</summary>
    public static void LoginFacebook(OnDeletegateNone? onSuccess, OnDeletegateNone? onError) { }
}
