using Pollaxe.Play;
using Pollaxe.Player.Items;

namespace Pollaxe.Enemies.Waves;

/// <summary>A range of whole numbers, both ends included.</summary>
public sealed record IntMinMax(int min, int max)
{
    public int getRandValue => Rand.Range(min, max + 1);
}

/// <summary>
/// The root of a level's waves. It plays its children one at a time, each until its object is gone, and then ends the
/// level. An endless run plays them in any order, and of the events only the rock rains.
/// </summary>
public sealed class WaveSpawnManager : Component
{
    const float PauseBetweenWaves = 1;

    public bool AutoPlay = true;
    public bool showTextWaveCount = true;

    /// <summary>Draws the number of upgrade items from <see cref="itemUpgradeRandNumber"/>.</summary>
    public bool randomUpgradeItemNumber;

    public IntMinMax itemUpgradeRandNumber = new(0, 0);
    public int Item_Upgrade_Number = 10;

    /// <summary>How unevenly the upgrade items may be spread over the kills.</summary>
    public int RandomRange = -1;

    /// <summary>The waves still to come.</summary>
    public readonly List<SceneObject> waves = [];

    public SceneObject? currentWave;
    public int totalWave;

    /// <summary>The wingman items wanted in the level, and the seconds between them if it is only a boss.</summary>
    public int WS_Num = 10;

    public float delayTimeSpawnItemMS_LevelBoss = 5;

    bool control_SuffleWave, control_RemoveEvent;
    float _temp_countDelay = Tobrin.StopValue;
    List<EnemyMoveController>? _moves;

    public int itemUpgradeNumber =>
        randomUpgradeItemNumber ? Math.Max(itemUpgradeRandNumber.getRandValue, 1) : Item_Upgrade_Number;

    /// <summary>Lines up the waves, makes their bosses, has the drops planned and starts to play.</summary>
    public void LoadBoss()
    {
        var isEndless = GameUtils.gameMode == GameplayController.GameMode.ENDLESS;
        control_RemoveEvent = control_SuffleWave = isEndless;
        foreach (var wave in SceneObject.Children)
        {
            GameplayController.Instance.totalWaveInLevel++;
            if (!control_RemoveEvent || WaveEvent.SuitsEndless(wave))
                waves.Add(wave);
            wave.Get<WaveCount>()?.UpdateData(this, control_SuffleWave, control_RemoveEvent);
            // Its own preload, and not the boss's loading: a path boss's wave carries its boss, and loads none.
            if (!isEndless)
                OpeningEventOf(wave)?.PreLoad();
        }
        if (control_SuffleWave)
            waves.Shuffle();
        _temp_countDelay = Tobrin.StopValue;
        ItemGameManager.Instance!.LoadData(InitPoolEnemy(), itemUpgradeNumber, RandomRange);
        ManualStart();
        GameEvent.TimeGamePlay.Instance.canCountTime = true;
        GameUtils.RaiseMessage(GameEvent.TimeGamePlay.Instance);
    }

    public void ManualStart()
    {
        GameplayController.Instance.miniShipContainer.InitDropItemMS(delayTimeSpawnItemMS_LevelBoss);
        AutoPlay = true;
    }

    /// <summary>The enemies of all groups in the tree.</summary>
    public int InitPoolEnemy() => GetMovesData().Sum(group => group.SceneObject
        .GetAllInTree<EnemyMoveController>(includeInactive: true).Sum(inner => inner.enemieIdsOnWave.Count));

    public int GetChangeNumOfShip() => GetMovesData().Count(group => group.dropChangeShipItem);

    public void DropPowerToWaves() => FunctionHelper.ShowDebug("not support this");

    protected override void Created()
    {
        TakeCensus();
        totalWave = SceneObject.ChildCount;
        foreach (var wave in SceneObject.Children)
            wave.Active = false;
        LoadBoss();
    }

    protected override void Frame()
    {
        if (AutoPlay && !currentWave.Exists())
            SpawnWave();
    }

    static WaveEvent? OpeningEventOf(SceneObject wave) => wave.Get<WaveEvent>()
        ?? (wave.Get<WaveCount>() is not null && wave.ChildCount > 0 ? wave.Child(0).Get<WaveEvent>() : null);

    List<EnemyMoveController> GetMovesData() => _moves ??= GetMove(SceneObject);

    /// <summary>The groups of a branch, inactive ones too: the node's own first, then those of its children.</summary>
    static List<EnemyMoveController> GetMove(SceneObject node) =>
        node.GetAllInTree<EnemyMoveController>(includeInactive: true);

    void TakeCensus()
    {
        var level = GameplayController.Instance;
        var groups = SceneObject.GetAllInTree<EnemyMoveController>();
        var rains = SceneObject.GetAllInTree<WaveEvent>().FindAll(waveEvent => waveEvent.RainTotal is not null);
        level.isLevelBoss = groups.Count + rains.Count == 0;
        level.numMiniShipDrop = WS_Num;
        level.totalEnemyInLevel = groups.Sum(group => group.enemieIdsOnWave.Count) + rains.Sum(r => r.RainTotal ?? 0);
    }

    void SpawnWave()
    {
        if (_temp_countDelay == Tobrin.StopValue)
        {
            _temp_countDelay = PauseBetweenWaves;
        }
        else if (_temp_countDelay > 0)
        {
            _temp_countDelay -= Time.Delta;
        }
        else
        {
            _temp_countDelay = Tobrin.StopValue;
            if (waves.Count > 0)
                StartNextWave();
            else
                EndLevel();
        }
    }

    void StartNextWave()
    {
        currentWave = waves[0];
        waves.RemoveAt(0);
        currentWave.Active = true;
        if (!showTextWaveCount)
            return;
        var message = GameEvent.OnAMainWaveStart.Instance;
        (message.totalWave, message.currentWave) = (totalWave, totalWave - SceneObject.ChildCount + 1);
        GameUtils.RaiseMessage(message);
    }

    void EndLevel()
    {
        GameplayController.Instance.CallEndLevel();
        (SceneObject.Parent ?? SceneObject).Destroy();
    }
}
