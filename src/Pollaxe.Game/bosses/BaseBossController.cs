using Pollaxe.Bosses.Looks;
using Pollaxe.Bullets;
using Pollaxe.Enemies;
using Pollaxe.Enemies.Waves;
using Pollaxe.Play;
using Pollaxe.Play.Audio;

namespace Pollaxe.Bosses;

/// <summary>
/// What all bosses share: the entry, health, timed drops and the first half of a death. A wave event makes one,
/// switches it on, and waits for its <see cref="CallEndWave"/>.
/// </summary>
public class BaseBossController : BaseEnemy, IPausableBoss
{
    /// <summary>The seconds from the killing blow until the boss is hidden.</summary>
    public const float DeathTime = 2.9f;

    const float EntryHeight = 100, EntryShakeTime = 5, DeathShake = 0.3f;
    const int DropPercent = 50, LeastBloodStep = 100, MostBloodStep = 200;

    public int BossType;

    /// <summary>Where drops fall from and where it blows up; the boss's own place when unset.</summary>
    public SceneObject? centerPoint;

    public bool canBossSpawnItem = true;

    /// <summary>The seconds between two chances of each drop; none at all for 0 to 0.</summary>
    public RandomValue SpawnItemValue, SpawnChangeShipValue, SpawnItemMaxValue;

    public BossCrackManager? bossCrack;
    public ParticleEmitter? ptcBlood;

    bool _isInit;
    WaveEvent? _myCallEvent;
    float spawnUp_temp, spawnUp_target, spawnChange_temp, spawnChange_Target;
    float spawnMax_temp, spawnMax_Target, spawnWinShip_temp, spawnWinShip_Target;
    float currentBloodDmgStep = LeastBloodStep;

    public Vector3 Center => (centerPoint ?? SceneObject).Position;

    protected virtual Vector3 DropPoint => Center;

    protected WaveEvent? CallEvent => _myCallEvent.OrNull();

    /// <summary>Shakes the camera in place of any earlier shake, and leaves the player in control.</summary>
    public static void ShakeCamera(float seconds) =>
        GameplayController.Instance?.inputManager.ShakeCamOnDam(seconds, 1);

    /// <summary>Sets its health, the event's or its own, for the difficulty. Only the first call counts.</summary>
    public void Init(WaveEvent? callEvent, bool overrideInfor, float BossHP)
    {
        if (_isInit)
            return;
        (_isInit, _myCallEvent) = (true, callEvent);
        HP = currentHP = (overrideInfor ? BossHP : HP) * Difficulty;
        if (overrideInfor)
            FunctionHelper.ShowDebug("Boss init");
        bossCrack?.Init();
    }

    /// <summary>Ends the wave that brought it, or the level if none did.</summary>
    public void CallEndWave()
    {
        if (_myCallEvent.Exists())
            _myCallEvent.ManualKill();
        else
            GameplayController.Instance?.CallEndLevel();
    }

    /// <summary>Has no gate: each kind of boss decides first whether a hit counts.</summary>
    public override void TakeDamage(float damage, bool directDam = false)
    {
        currentHP -= damage;
        currentBloodDmgStep -= damage;
        CheckItemDrop();
        bossCrack?.UpdateStatus(currentHP * 100 / HP);
        ShowHealth(currentHP / HP);
        if (currentHP <= 0)
            OnBossDeath();
    }

    public override void OnTriggerEnterAction(Collider other)
    {
        if (currentBloodDmgStep > 0)
            return;
        currentBloodDmgStep = Rand.Cosmetic.Range(LeastBloodStep, MostBloodStep);
        ptcBlood?.Play();
    }

    /// <summary>One step of one drop's timer.</summary>
    public virtual void UpdateSpawnItem(
        int type, float delta, ref float target, ref float elapsed, float min, float max)
    {
        if ((min == 0 && max == 0) || (elapsed += delta) < target)
            return;
        if (Rand.Range(0, 100) < DropPercent)
        {
            var message = GameEvent.SpawnItem.Instance;
            (message.type, message.pos) = (type, DropPoint);
            GameUtils.RaiseMessage(message);
        }
        (elapsed, target) = (0, Rand.Range(min, max));
    }

    public virtual void DoPauseTween() { }

    public virtual void DoResumeTween() { }

    /// <summary>It shakes, its bullets go and it scores. The rest is up to each kind of boss.</summary>
    public virtual void OnBossDeath()
    {
        isDead = true;
        Convulse();
        GameEndWork();
        var message = GameEvent.OnAEnemyDead.Instance;
        (message.ID, message.score, message.pos, message.enemy) = (ID, score, Center, this);
        GameUtils.RaiseMessage(message);
    }

    public virtual void GameEndWork()
    {
        canTakeDamage = false;
        BulletContainer.Instance?.DespawnAll();
    }

    public virtual void ForceGameEnd(GameEvent.OnGameEnd message)
    {
        GameEndWork();
        SceneObject.Active = false;
    }

    public static void ShowHealth(float fraction)
    {
        GameEvent.BossHPChange.Instance.BossHP = fraction;
        GameUtils.RaiseMessage(GameEvent.BossHPChange.Instance);
    }

    /// <summary>Waits far above the view while the warning flashes and the camera shakes.</summary>
    protected void AnnounceEntry()
    {
        SceneObject.Position = Vector3.Up * EntryHeight;
        BossContainer.Instance?.WarningObject.PlayWarning();
        MusicManager.PlayEffect(MusicDatabase.Instance?.Au_BossApear);
        ShakeCamera(EntryShakeTime);
        ShowHealth(1);
    }

    /// <summary>Shakes without end, in place of any other move.</summary>
    protected void Convulse()
    {
        SceneObject.KillTweens();
        SceneObject.Shake(Vector3.One * DeathShake, 1).Linear().Endless(Loop.Yoyo);
    }

    protected override void Started()
    {
        SceneObject.SetParent(BossContainer.Instance?.SceneObject);
        GameUtils.AddHandler<GameEvent.OnGameEnd>(ForceGameEnd);
        AnnounceEntry();
        if (canBossSpawnItem)
            ResetDrops();
        canTakeDamage = false;
        itemDropConfig.isActive = true;
    }

    protected override void Frame()
    {
        if (canBossSpawnItem && !isDead)
            StepDrops();
    }

    /// <summary>One frame of the four timed drops: an upgrade, max power, a change of ship and a wingman.</summary>
    protected virtual void StepDrops()
    {
        StepDrop(ItemDropInGame.Upgrade1, SpawnItemValue, ref spawnUp_target, ref spawnUp_temp);
        StepDrop(ItemDropInGame.PowerMax, SpawnItemMaxValue, ref spawnMax_Target, ref spawnMax_temp);
        StepDrop(ItemDropInGame.ChangeShip, SpawnChangeShipValue, ref spawnChange_Target, ref spawnChange_temp);
        StepDrop(ItemDropInGame.WinShip, SpawnChangeShipValue, ref spawnWinShip_Target, ref spawnWinShip_temp);
    }

    /// <summary>The same drops under the older kinds, which the item manager reads alike, in an order of their own.</summary>
    protected void StepOlderDrops()
    {
        StepDrop(ItemDropInGame.Gem, SpawnItemValue, ref spawnUp_target, ref spawnUp_temp);
        StepDrop(ItemDropInGame.Bomb, SpawnChangeShipValue, ref spawnChange_Target, ref spawnChange_temp);
        StepDrop(ItemDropInGame.Coin, SpawnItemMaxValue, ref spawnMax_Target, ref spawnMax_temp);
        StepDrop(ItemDropInGame.WinShip, SpawnChangeShipValue, ref spawnWinShip_Target, ref spawnWinShip_temp);
    }

    protected override void Destroyed() => GameUtils.RemoveHandler<GameEvent.OnGameEnd>(ForceGameEnd);

    /// <summary>Gives every drop its first chance at once.</summary>
    protected void ResetDrops() => spawnUp_temp = spawnUp_target = spawnChange_temp = spawnChange_Target =
        spawnMax_temp = spawnMax_Target = spawnWinShip_temp = spawnWinShip_Target = 0;

    void StepDrop(ItemDropInGame kind, RandomValue range, ref float target, ref float elapsed) =>
        UpdateSpawnItem((int)kind, Time.Delta, ref target, ref elapsed, range.min, range.max);
}
