using Pollaxe.Services;

namespace Pollaxe.Menus.Home;

/// <summary>The home scene's root. Being the first to run, it also brings up the game root.</summary>
public sealed class MainHomeController : BaseScenes
{
    public required Template<GameController> prefabGameController;

    /// <summary>Covers the scene until it has been set up.</summary>
    public required SceneObject fakeLoaing;

    public bool isInited;

    public static MainHomeController? instance { get => field.OrNull(); private set; }

    public void Init()
    {
        GameUtils.EventHandlerIni();
        isInited = true;
        GameController.instance.currentScene = ScenesGame.MainHome;
        fakeLoaing.Active = false;
    }

    protected override void Started()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        instance = this;

        var root = GameController.instance ??= prefabGameController.Instantiate();
        if (root.FirstInstall())
            return;
        root.InitLateOnce();
        Analytics.Init();
        StartRoutine(Helper.StartAction(Init, () => root.isInited));
    }
}
