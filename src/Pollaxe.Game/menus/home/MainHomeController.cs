/*
 * Starts the home scene. Started claims the single instance, creates the game root if there is
 * none, and has Init wait until that root is initialised. Init then sets up HomeScene and either
 * uncovers it or moves on to the map.
 */
using Pollaxe.Services;

namespace Pollaxe.Menus.Home;

/// <summary>The home scene's root. Being the first to run, it also brings up the game root.</summary>
public sealed class MainHomeController : BaseScenes
{
    public required HomeScene homeScene;
    public required Template<GameController> prefabGameController;

    /// <summary>Covers the scene until it has been set up.</summary>
    public required SceneObject fakeLoaing;

    public bool isInited;

    public static MainHomeController? instance { get => field.OrNull(); private set; }

    public void Init()
    {
        GameUtils.EventHandlerIni();
        homeScene.HomePanel.SceneObject.Active = true;
        homeScene.Init();
        isInited = true;
        actionStackEmty += homeScene.HomePanel.InitState;

        var root = GameController.instance;
        root.currentScene = ScenesGame.MainHome;
        // While the tutorial keeps the player to the map, the cover stays on, so the home screen
        // is not uncovered before the map loads.
        if (root.tutController.KeepsToMap)
            Context.LoadLevelAsyn(GameUtils.SceneName.CHOOSE_SCENE, showLoading: false);
        else
            fakeLoaing.Active = false;
    }

    public override void ProcessBackBtn()
    {
        // Read before the base call, which may change Layers.
        var closesLayer = Layers is [.., { allowBack: true }];
        base.ProcessBackBtn();
        if (closesLayer && Layers.Count == 1)
            homeScene.ShowHome();
    }

    /// <summary>Asks before quitting. Staying is the answer on the inviting button.</summary>
    public override void OnBaseBack() => Context.Confirm.AddMessageYesNo(
        "Quit", "Do you want to exit?", onNoClick: _ => Runtime.Quit(), yes: "No", no: "Yes");

    protected override void Started()
    {
        // A second copy removes itself before it touches the root, so the first stays the
        // instance.
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        instance = this;

        var root = GameController.instance ??= prefabGameController.Instantiate();
        // When this returns true, startup ends here and Init is never scheduled.
        if (root.FirstInstall())
            return;
        root.InitLateOnce();
        Analytics.Init();
        StartRoutine(Helper.StartAction(Init, () => root.isInited));
    }
}
