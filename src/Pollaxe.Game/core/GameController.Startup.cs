using Pollaxe.Play;
using Pollaxe.Services;

namespace Pollaxe.Core;

public sealed partial class GameController
{
    // The values of the profile's IsLogFirst; in between, once the first level is won, it is −1.
    const int FreshInstall = 0, LateStartDone = 1;

    const int ShipsOfOlderVersions = 10;

    /// <summary>Brings the controllers up. Each may lean on those before it.</summary>
    public void Init()
    {
        SceneObject.KeepAcrossScenes();
        (isSpawned, isInited) = (true, false);
        if (!isTestLevel)
            GameUtils.EventHandlerIni();
        Context.Init();
        userProfile.Init();
        loadingTimeOut.Init();
        if (userProfile.IsLogFirst != FreshInstall)
        {
            iapController.Init();
            packController.Init();
        }
        musicDataBase.Init();
        musicController.Init();
        uiController.Init();
        enegryTimeController.Init();
        energyController.Init();
        effectItemController.Init();
        chestController.Init();
        vipController.Init();
        saleManagerController.Init();
        InitPosScreen();
        if (isTestLevel)
            LevelTestController.Instance!.Init();
        NewVersionHandle();
        isInited = true;
    }

    /// <summary>Sends a brand-new player straight into the first level, and tells whether it did.</summary>
    public bool FirstInstall()
    {
        fackeLoading.Active = false;
        if (userProfile.IsLogFirst != FreshInstall)
            return false;
        GameUtils.currentLevel = 0;
        userProfile.ModeChoose = ModePlay.Easy;
        Context.LoadLevelAsyn(GameUtils.SceneName.PLAY_SCENE, showLoading: false);
        return true;
    }

    /// <summary>
    /// Runs <see cref="InitLate"/> in the first menu scene of the player's life. It may precede <see cref="Init"/>.
    /// </summary>
    public void InitLateOnce()
    {
        if (userProfile.IsLogFirst == LateStartDone)
            return;
        InitLate();
        userProfile.IsLogFirst = LateStartDone;
    }

    /// <summary>What a fresh install put off so as to be flying sooner.</summary>
    public void InitLate()
    {
        packController.Init();
        iapController.Init();
        Analytics.Init();
        if (userProfile.GetLevelUnlocked(0) <= 0)
            Analytics.SetUserProperty("current_level", "-1");
    }

    /// <summary>Gives ranks to the ships of a profile from before there were ranks.</summary>
    public void NewVersionHandle()
    {
        if (PredatesRanks(Prefs.GetString(StringHelper.VERSION_GAME, "0.0.0")))
            for (var ship = 0; ship < ShipsOfOlderVersions; ship++)
                if (RankEarnedAt(PollaxeDataManager.GetLevelShip(ship)) is { } rank)
                    PollaxeDataManager.SetRankShip(ship, (int)rank);
        Prefs.SetInt("IsNewVersionPasteCurrent", 1);
        Prefs.SetString(StringHelper.VERSION_GAME, Device.Version);
    }

    protected override void Created()
    {
        if (!isTestLevel)
            return;
        instance = this;
        Init();
    }

    protected override void Started()
    {
        if (!isTestLevel)
            Init();
    }

    // Each part is tested by itself. A damaged text migrates nothing, since that could cost a paid evolution.
    static bool PredatesRanks(string version) =>
        Version.TryParse(version, out var stored) && stored is { Major: <= 1, Minor: <= 2, Build: >= 0 and <= 4 };

    static Rank? RankEarnedAt(int level) => level switch
    {
        >= 100 => Rank.S,
        >= 80 => Rank.A,
        >= 60 => Rank.B,
        >= 20 => Rank.C,
        _ => null,
    };
}
