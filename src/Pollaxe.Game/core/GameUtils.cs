using Pollaxe.Play;

namespace Pollaxe.Core;

/// <summary>What every scene shares: the scene names, the level being played, and the message router's front.</summary>
public static partial class GameUtils
{
    public static class SceneName
    {
        public const string HOME_SCENE = "MainHome";
        public const string CHOOSE_SCENE = "Choose";
        public const string PLAY_SCENE = "Level";
        public const string SHOP_SCENE = "Shop";
    }

    /// <summary>The zone length of the older land map. The campaign's zones have six levels.</summary>
    public const int LEVEL_PER_ZONE = 5;

    const string DifficultKey = "Current_Difficult";

    // The playing field, and the part of it in which the ship flies, in viewport units.
    public static readonly Vector2 VIEW_PORT_LEFT_BOTTOM = new(0.01f, 0.02f);
    public static readonly Vector2 VIEW_PORT_RIGHT_TOP = new(0.99f, 1);
    public static readonly Vector2 VIEW_PORT_LEFT_BOTTOM_SHIP_AREA = new(0.01f, 0.12f);
    public static readonly Vector2 VIEW_PORT_RIGHT_TOP_SHIP_AREA = new(0.89f, 1);

    public static string currentLevelName = "";
    public static int currentLevel;
    public static int currentZone;
    public static GameplayController.GameMode gameMode = GameplayController.GameMode.MISSION;

    /// <summary>The difficulty chosen on the older level-choice screen.</summary>
    public static int Difficult
    {
        get => Prefs.GetInt(DifficultKey);
        set => Prefs.SetInt(DifficultKey, value);
    }

    /// <summary>The nearest object above this one that carries a canvas.</summary>
    public static SceneObject? GetParentCanvas(SceneObject transform) =>
        transform.Parent?.GetInParents<Canvas>()?.SceneObject;
}
