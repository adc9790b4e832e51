using Pollaxe.Hangar.Older;
using Pollaxe.Hangar.Panels;
using Pollaxe.Hangar.Tabs;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Hangar;

/// <summary>The root of the hangar: it starts the two tabs and the panels, and lets them find each other.</summary>
public sealed class ShopController : BaseScenes
{
    public required InappPanel iapPanel;
    public required ShipSceneController shipScene;
    public required MiniShipSceneController miniShipScene;
    public required EvolutionSceneController evolutionScene;
    public required CraftScene craftScene;
    public required ToggleController toggleController;

    /// <summary>The signs of the card buttons: not owned, ready to evolve, short of cards, and to be crafted.</summary>
    public required Sprite infoRankSprite, canUpRankSprite, addCardSprite, crapSprite;

    public required SceneObject notiShipTab, notiMiniShipTab;

    /// <summary>The older shop, if one has been laid over the hangar.</summary>
    public ShopSceneManager? shopScene;

    /// <summary>Null outside the hangar.</summary>
    public static ShopController instance { get => field.OrNull()!; private set; }

    public HangarTab TabOf(HangarKind kind) => kind == HangarKind.Ship ? shipScene : miniShipScene;

    public void Init()
    {
        var root = GameController.instance;
        GameUtils.EventHandlerIni();
        shipScene.Init();
        miniShipScene.Init();
        evolutionScene.Init();
        iapPanel.Init();
        toggleController.Init(shipScene.Enter, shipScene.Leave, miniShipScene.Enter, miniShipScene.Leave);
        toggleController.ChoiceToggle(PollaxeDataManager.goToUpgarde == 1 ? 1 : 0);

        root.InitLateOnce();
        CheckNotiTab();
        root.currentScene = ScenesGame.ShipScene;
    }

    /// <summary>Puts a badge on each tab on which the player can do something now.</summary>
    public void CheckNotiTab()
    {
        var tables = GameController.instance.dataContants;

        // Asking a ship also records a stage's unlock, so every one is asked.
        notiShipTab.Active = tables.dataShips.itemDatas.Count(ship => ship.IsHasNotifi()) > 0;
        notiMiniShipTab.Active = tables.dataMiniShips.miniShipData.Exists(wingman => wingman.IsHasNotifi());
    }

    /// <summary>Leaves for the map when the player came from a level, and else for home.</summary>
    public static void Leave()
    {
        var fromLevel = DataManager.preSceneName == GameUtils.SceneName.PLAY_SCENE;
        Context.LoadLevelAsyn(
            fromLevel ? GameUtils.SceneName.CHOOSE_SCENE : GameUtils.SceneName.HOME_SCENE, showLoading: fromLevel);
    }

    public override void OnBaseBack() => Leave();

    protected override void Started()
    {
        if (instance.Exists() && instance != this)
        {
            SceneObject.Destroy();
            return;
        }
        instance = this;
        Init();
    }
}
