/*
 * Sets up the map scene from Started, keeping one instance: a later copy destroys itself before
 * Init. The level panel, the store and the scene logic are initialised in turn.
 */
using Pollaxe.Services.Purchases;

namespace Pollaxe.Menus.Map;

/// <summary>The root of the scene in which a level is chosen.</summary>
public sealed class ChooseLevelController : BaseScenes
{
    public required LevelPanel levelPanel;
    public required InappPanel inappPanel;
    public required ChooseLevelScene chooseLevelScene;

    public static ChooseLevelController? instance { get => field.OrNull(); private set; }

    public void Init()
    {
        GameUtils.EventHandlerIni();
        // Comes before the two calls below because it settles GameUtils.gameMode, turning ENDLESS
        // into MISSION. Each of them compares that mode when deciding whether to open a level by
        // itself.
        levelPanel.InitStart();
        levelPanel.Init();
        levelPanel.InitModeBoss();
        inappPanel.Init();
        chooseLevelScene.Init();
        GameController.instance.InitLateOnce();
        GameController.instance.currentScene = ScenesGame.ChooseLevel;
    }

    public override void OnBaseBack()
    {
        if (!GameController.instance.tutController.KeepsToMap)
            Context.LoadLevelAsyn(GameUtils.SceneName.HOME_SCENE, showLoading: false);
    }

    protected override void Started()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        instance = this;
        Init();
    }
}
