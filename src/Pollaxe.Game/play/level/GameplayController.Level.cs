using Pollaxe.Data.Tables;
using Pollaxe.Enemies;
using Pollaxe.Play.Audio;
using Pollaxe.Services;

namespace Pollaxe.Play;

// Starting a level, and following its waves.
public sealed partial class GameplayController
{
    const float FadeInSeconds = 1.5f, WaveTextSeconds = 1;
    const float ParkedY = -10, FlyingY = -3;

    /// <summary>A wave that enters at or below this height comes from behind the player, and is announced.</summary>
    const float AmbushY = -1.5f;

    /// <summary>The id of something that scores but drops nothing. A lower one does not even score.</summary>
    const int ScoreOnlyId = -1;

    public Template? warningSignPrefab;

    /// <summary>Off, no level is spawned and the ship flies alone in <see cref="zoneIndexDebug"/>.</summary>
    public bool SpawnLevel = true;

    /// <summary>Also picks the boss mode's sky.</summary>
    public int zoneIndexDebug = 1;

    public int levelIndex;
    public int hardValue;
    public Level? currentLevelData;

    /// <summary>The wave tree being played.</summary>
    public Template? levelTemp;

    // Counted by the waves, for the lose view and for planning drops.
    public int totalWaveInLevel, numWaveDone, numEnemySpawned, totalEnemyInLevel, numMiniShipDrop;
    public bool isLevelBoss;

    public int TotalEnemyInLevel { get => totalEnemyInLevel; set => totalEnemyInLevel = value; }

    /// <summary>The last wave, or the boss, is gone.</summary>
    public void CallEndLevel()
    {
        // A level that is already lost or won has ended: a late end (the waves' after the boss's, or either after a
        // loss) would start a second win, paying its rewards again or turning the loss into a win.
        if (isLost || isWon)
            return;
        if (gameMode == GameMode.ENDLESS)
            StartRoutine(DoSpawnLevelEndless());
        else if (gameMode != GameMode.ONLINE)
            StartRoutine(WinLevelMissionMode());
    }

    public void OnWaveSpawnEvent(Vector3 posSpawnWave)
    {
        if (posSpawnWave.Y <= AmbushY)
            SpawnAlert(posSpawnWave);
    }

    /// <summary>Puts a warning sign on the edge of the screen by which something will enter from there.</summary>
    public void SpawnAlert(Vector3 spawnPos)
    {
        if (warningSignPrefab is null)
            return;
        var half = sceneSize / 2;
        var fromBelow = MathF.Abs(spawnPos.X) <= half.X && spawnPos.Y <= -half.Y;
        var edge = fromBelow ? spawnPos with { Y = -half.Y } : spawnPos with { X = spawnPos.X > 0 ? half.X : -half.X };
        SimplePool.Spawn(warningSignPrefab, edge).Angle = fromBelow ? 90 : 0;
    }

    void InitLevel()
    {
        // Items taken into a boss fight are spent as well: left selected, they would come free into the next level.
        if (SpawnLevel && gameMode is GameMode.MISSION or GameMode.BOSS_MODE)
            Context.CurrentSelectItem = ItemType.None;
        if (gameMode == GameMode.MISSION)
            GameController.instance.saleManagerController.NumTurnPlaySellShip++;
        if (gameMode == GameMode.ENDLESS)
            itemGameManager.ManualLoadData(DBController.GetEndlessItemRules());

        if (SpawnLevel)
        {
            SpawnChosenLevel();
        }
        else
        {
            LoadBackground();
            FadeIn();
            playerContainer.StartGame();
            HandOverControl();
            LoadEnemiesZone(zoneIndexDebug);
        }

        // Every sixth level has the boss tune. An endless run has no level yet, so -1 gives it the boss tune too.
        if ((GameUtils.currentLevel + 1) % PollaxeDataManager.NUM_LEVEL_IN_ZONE == 0)
            gameScene.PlayBackMusic_Boss();
        else
            gameScene.PlayBackMusic_Normal();
    }

    void SpawnChosenLevel()
    {
        levelIndex = GameController.instance.isTestLevel ? LevelTestController.Instance!.level : Profile.LevelChoose;

        switch (gameMode)
        {
            case GameMode.BOSS_MODE:
                CallSpawnLevel(levelIndex);
                break;
            case GameMode.ENDLESS:
                deadTime = PollaxeDataManager.endless_deadTime;
                CallSpawnEndless();
                break;
            case GameMode.MISSION:
                hardValue = PollaxeDataManager.HardValue;
                itemGameManager.luckyLevel = DrawLuck();
                CallSpawnLevel(levelIndex);
                if (levelIndex >= Profile.GetLevelUnlocked(hardValue))
                    Analytics.LogCurrentLevel(hardValue, levelIndex, isPass: false);
                break;
        }
    }

    /// <summary>A player who is stuck on the newest level is now and then given more upgrades.</summary>
    bool DrawLuck() =>
        PollaxeDataManager.GetLevelPlayTime(levelIndex, hardValue) >= GameplayConfig.TIME_REPLAY_TO_LUCKY
        && levelIndex == Profile.GetLevelUnlocked(hardValue)
        && Rand.Range(0, 100) <= GameplayConfig.LUCKY_PERCENT;

    void CallSpawnLevel(int index)
    {
        deadTime = 0;
        ReadyHudAndShip();
        DoSpawnLevel(index);
    }

    void ReadyHudAndShip()
    {
        gameScene.ResetUI();
        ShowPowerLevel(weaponLevel);
        Analytics.LogSceneName(levelIndex.ToString());
        if (playerContainer.GetCurrentMainCharacter() is not { } ship)
            return;
        ship.StopCurrentWeapon();
        ship.SetDefaultWeapon();
        ShowPowerLevel(ship.Upgrade(weaponLevel, maxPower_bool));
    }

    void DoSpawnLevel(int index)
    {
        BeginFlyIn();
        levelTemp = DBController.GetLevelByIndex(index, out currentLevelData);
        if (levelTemp is null)
        {
            WinGameHandle();
            return;
        }
        if (currentLevelData is not null)
            EnterZone(Math.Max(1, Math.Min(currentLevelData.zoneIndex, enemiesZoneDB.Length - 1)));

        LoadBackground();
        FadeIn();
        playerContainer.SceneObject.MoveY(FlyingY, 1);
        OpenFire();
        HandOverControl();
        levelTemp.Instantiate();

        if (Profile.ModeChoose == ModePlay.Easy)
        {
            Analytics.LogGamePlay(index.ToString());
            Analytics.SetUserProperty("current_level", Profile.GetLevelUnlocked(hardValue).ToString());
        }
        Analytics.LogPlayLevel((int)Profile.ModeChoose);
    }

    void BeginFlyIn()
    {
        playerContainer.StartGame();
        itemGameManager.Reload();
        playerContainer.setShot(false);
        playerContainer.SceneObject.Position = new(0, ParkedY, 0);
    }

    void OpenFire()
    {
        Context.firerate = Context.FIRERATE_NORMAL;
        playerContainer.setShot(true);
    }

    void FadeIn() => gameScene.ShowShadown(Color.Black.WithAlpha(0), FadeInSeconds);

    void HandOverControl()
    {
        inputManager.CanControlPermission = true;
        MusicManager.PlayEffect(Clips.Au_ShipStartGameReady);
    }

    void EnterZone(int zoneIndex) => LoadEnemiesZone(GameUtils.currentZone = SpawnLevel ? zoneIndex : zoneIndexDebug);

    void LoadEnemiesZone(int zoneIndex) => currentEnemiesZoneDB = enemiesZoneDB[zoneIndex - 1];

    void LoadBackground()
    {
        if (gameMode == GameMode.ONLINE)
            return;
        backgroundController.ActiveOneBackground(gameMode switch
        {
            GameMode.ENDLESS => 0,
            GameMode.MISSION when currentLevelData is not null => currentLevelData.backgroundID,
            _ => zoneIndexDebug - 1,
        });
    }

    void OnMainWaveHandle(GameEvent.OnAMainWaveStart wave)
    {
        if (gameMode == GameMode.MISSION)
        {
            gameScene.ShowMainText($"WAVE {wave.currentWave}/{wave.totalWave}", WaveTextSeconds);
            UI_text_WaveInfor.Text = $"WAVE :{wave.currentWave}/{wave.totalWave}";
        }
        else if (gameMode == GameMode.ENDLESS)
        {
            gameScene.ShowMainText($"WAVE {++endless_totalWave}", WaveTextSeconds);
            UI_text_WaveInfor.Text = endless_totalWave.ToString();
        }
    }

    void OnEnemyDead(GameEvent.OnAEnemyDead dead)
    {
        if (dead.ID < ScoreOnlyId)
            return;
        dead.score = WithBonus(dead.score, Vip.PercentScoreEnemy);
        var points = HomeMessages.ScoreMessage.Instance;
        (points.score, points.pos) = (dead.score + (int)(percentIncreeScore * dead.score / 100), dead.pos);
        GameUtils.RaiseMessage(points);
        PollaxeDataManager.AddMissionProgress(dead.ID.ToString());
        if (dead.ID != ScoreOnlyId && dead.enemy.OrNull() is { } enemy)
            DropFrom(enemy, dead.pos);
    }

    void DropFrom(BaseEnemy enemy, Vector3 position)
    {
        if (enemy.isDropChangeShipItem && itemGameManager.canSpawnChangeWeapon)
        {
            itemGameManager.DropChangeShipItem(position);
            enemy.isDropChangeShipItem = false;
        }
        else if (!enemy.isDropChangeShipItem && enemy.isDropMaxPowerItem)
        {
            itemGameManager.DropMaxPowerItem(position);
            enemy.isDropMaxPowerItem = false;
        }
        else
        {
            itemGameManager.SpawnItemUpgrde(position);
        }
    }

    static int WithBonus(float amount, float percent) => MathUtils.DecimalRoundingToInt(amount * (1 + percent / 100));
}
