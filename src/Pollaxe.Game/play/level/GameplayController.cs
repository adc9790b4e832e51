using Pollaxe.Data.Tables;
using Pollaxe.Play.Audio;
using Pollaxe.Play.Hud;
using Pollaxe.Play.Scenery;
using Pollaxe.Rewards.Vip;
using Pollaxe.Services.Ads;

namespace Pollaxe.Play;

/// <summary>
/// The root of the play scene. It runs one level, or one endless run, from its set-up to its end, and is the hub
/// through which the things in play reach each other.
/// </summary>
public sealed partial class GameplayController : BaseScene
{
    /// <summary>What is being played. The names are part of preference keys.</summary>
    public enum GameMode { MISSION, ENDLESS, ONLINE, BOSS_MODE }

    /// <summary>The end is also the time for which a revive is on offer.</summary>
    public enum GamePhase { PLAY, END }

    /// <summary>How many shots and enemies are made before the first wave.</summary>
    public const int INITNUMBER = 15;

    const int PreloadedCoins = 10;

    public required GameScene gameScene;
    public required DBController DBController;
    public required BackgroundContainer backgroundController;

    /// <summary>What formations fly in.</summary>
    public required SceneObject mapRoot;

    /// <summary>Holds the shots of the wingmen's skills.</summary>
    public required SceneObject parentPoolBulletNotTrelm;

    public required Label UI_text_WaveInfor, UI_text_score, UI_text_scoreTitle;
    public LayerMask LayerMaskPlayer;

    public GameMode gameMode;
    public GamePhase GameplayPhase;

    /// <summary>The width and height of the view, in world units.</summary>
    public Vector2 sceneSize;

    /// <summary>The coins that the end of the level grants; in an endless run, those of earlier visits.</summary>
    public int coin;

    /// <summary>The coins picked up in this scene.</summary>
    public float bonusCoin;

    // Raised and lowered by the wingmen's skills, in per cent.
    public float percentIncreeScore, percentIncreeDamageShip, percentIncreeDamageMS, percentIncreeCoin;

    /// <summary>Null outside the play scene, which those who can live there test.</summary>
    public static GameplayController Instance { get => field.OrNull()!; private set; }

    static UserProfile Profile => GameController.instance.userProfile;

    static VipController Vip => GameController.instance.vipController;

    static MusicDatabase Clips => GameController.instance.musicDataBase;

    public override void OnPause() { }

    public override void OnResume() { }

    public override void OnPressEscape() { }

    protected override void Created()
    {
        var root = GameController.instance ??= Scenes.Find<GameController>()!;
        if (GameUtils.gameMode == GameMode.ENDLESS)
            SetListLevelInZone();
        root.fackeLoading.Active = false;
        GameUtils.EventHandlerIni();
        backgroundController.Init();
        InitAwake();
        enemiesContain.Init();
        DBController.Init();
        gameScene.Init();
        itemGameManager.Init();
        inputManager.Init();
        InitCounters();
        root.enegryTimeController.InitState();
        root.currentScene = ScenesGame.GamePlay;
        bossContainer.Init();
        InitStart();
    }

    protected override void Activated() => AdManager.Instance?.ShowBanner();

    protected override void Deactivated() => AdManager.Instance?.HideBanner();

    protected override void Frame()
    {
        if (Tobrin.RunsOut(ref temp_bomdEFCD))
            bomb_respawnEffect.Active = false;
        if (Time.Scale != 0 && maxPower_bool)
            RunDownMaxPower();
        // Only in a test scene: on a desktop, a player's space bar would otherwise hand out power and wingmen.
        if (Key.Space.Pressed && GameController.instance.isTestLevel)
            CheatPowerLevel();
    }

    protected override void ApplicationPaused(bool paused)
    {
        if (!GameController.instance.isTestLevel && Context.showPause)
            gameScene.ActivePausePanel(true);
    }

    protected override void Destroyed()
    {
        if (gameMode is GameMode.MISSION or GameMode.BOSS_MODE)
            Profile.LevelChoose = levelIndex;
        if (gameMode == GameMode.ENDLESS)
            StoreEndlessRun();
        DataManager.preSceneName =
            gameMode == GameMode.ENDLESS ? GameUtils.SceneName.HOME_SCENE : GameUtils.SceneName.PLAY_SCENE;
        SimplePool.ClearPool();
    }

    void InitAwake()
    {
        Instance = this;
        wingAnim.SceneObject.Active = false;
        wingAnim_sr.Sprite = wingAnim_default;
        sceneSize = Camera.Current.OrthographicBounds().Size;
        DataManager.Cache_ChooseTab = 0;
        gameMode = GameUtils.gameMode;
        EnemyNumber = enemiesNormalDB.Length;
        Context.firerate = Context.FIRERATE_NORMAL;
        weaponLevel = 0;

        GameUtils.AddHandler<GameEvent.OnAEnemyDead>(OnEnemyDead);
        GameUtils.AddHandler<HomeMessages.OnRetryMessage>(OnRetry);
        GameUtils.AddHandler<GameEvent.OnItemEat>(OnItemEat);
        GameUtils.AddHandler<GameEvent.OnAMainWaveStart>(OnMainWaveHandle);
        GameUtils.AddHandler<GameEvent.OnPlayerDead>(OnPlayerDeadth);
        gameScene.ResetUI();

        if (gameMode == GameMode.ONLINE)
            return;
        var countsWaves = gameMode == GameMode.ENDLESS;
        UI_text_WaveInfor.SceneObject.Active = countsWaves;
        UI_text_score.SceneObject.Active = !countsWaves;
        UI_text_scoreTitle.Text = countsWaves ? "WAVE" : "SCORE";
        if (countsWaves)
            OpenEndlessRun();
    }

    void InitStart()
    {
        Context.showPause = true;
        gameScene.ShowShadown(Color.Black, 0);
        ActiveMaxPower(false);
        InitCharaters();
        miniShipContainer.Init();
        InitItem();
        deadTime = 0;
        InitLevel();
        GameplayPhase = GamePhase.PLAY;
    }

    void InitCharaters()
    {
        SimplePool.Preload(BulletPrefab, INITNUMBER);
        SimplePool.Preload(coinPrefab, PreloadedCoins);
        SimplePool.Preload(enemyBase, INITNUMBER, enemiesContain.EnemyDisactive);
        playerContainer.Init();
    }
}
