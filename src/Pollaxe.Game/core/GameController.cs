using Pollaxe.Data.Energy;
using Pollaxe.Data.Tables;
using Pollaxe.Menus.Currency;
using Pollaxe.Menus.Home;
using Pollaxe.Play.Audio;
using Pollaxe.Play.Effects;
using Pollaxe.Rewards.Chests;
using Pollaxe.Rewards.Packs;
using Pollaxe.Rewards.Sales;
using Pollaxe.Rewards.Vip;
using Pollaxe.Services.Purchases;
using Pollaxe.Services.Rating;

namespace Pollaxe.Core;

/// <summary>Which scene's root has started last.</summary>
public enum ScenesGame { StartScene, MainHome, Loading, ShipScene, ChooseLevel, GamePlay }

/// <summary>The game root: it outlives every scene, and holds the controllers that must do the same.</summary>
public sealed partial class GameController : Component
{
    public required InappController iapController;
    public required MusicManager musicController;
    public required UserProfile userProfile;
    public required MusicDatabase musicDataBase;
    public required PackController packController;
    public required UIController uiController;
    public required EnergyTimeController enegryTimeController;
    public required EnergyController energyController;
    public required EffectItemController effectItemController;
    public required LoadingTimeOut loadingTimeOut;
    public required DataContants dataContants;
    public required ChestController chestController;
    public required EffectController effectController;
    public required SaleManagerController saleManagerController;
    public required VipController vipController;
    public required TutController tutController;

    /// <summary>
    /// Whether <see cref="Init"/> has run to its end. Scene roots wait for it before they use the profile.
    /// </summary>
    public bool isInited;

    public bool isSpawned;

    /// <summary>A cover over the whole screen, up until the game knows which scene comes first.</summary>
    public required SceneObject fackeLoading;

    public ScenesGame currentScene;

    /// <summary>The level-test harness is running.</summary>
    public bool isTestLevel;

    // The corners and the centre of the screen, in the world.
    public Vector3 topLeftScreen, topRightScreen, botLeftScreen, botRightScreen, middleScreen;

    /// <summary>One colour for each <see cref="Rank"/>.</summary>
    public required Color[] colorRank;

    /// <summary>Null only until the home scene has first started; the few who run before that test it.</summary>
    public static GameController instance { get => field.OrNull()!; set; }

    public void InitPosScreen()
    {
        topLeftScreen = InWorld(0, 1);
        topRightScreen = InWorld(1, 1);
        middleScreen = InWorld(0.5f, 0.5f);
        botLeftScreen = InWorld(0, 0);
        botRightScreen = InWorld(1, 0);

        static Vector3 InWorld(float x, float y) => Camera.Current.ViewportToWorld(new(x, y)).XYZ;
    }

    /// <summary>Locks or frees the back key, on whichever scene root is there.</summary>
    public void SetActiveLockSpace(bool isActive)
    {
        foreach (var root in Scenes.FindAll<BaseScenes>())
            root.isLockEscape = isActive;
    }

    /// <summary>Asks for a rating, if the player has come far enough and has not answered yet.</summary>
    public void ShowRateBox()
    {
        if (PollaxeDataManager.CanShowRate && userProfile.GetLevelUnlocked(0) >= PollaxeDataManager.GetLevelShowRate())
            RateBox.Setup().AddMessage("Rate Us", "", OnRefuseRateAction, OnDelayRateAction);
    }

    public void OnRefuseRateAction() => PollaxeDataManager.CanShowRate = false;

    public void OnDelayRateAction() => PollaxeDataManager.SetLevelShowRate();
}
