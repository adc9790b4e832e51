using Pollaxe.Bosses;
using Pollaxe.Data.Tables;
using Pollaxe.Enemies.Specials;
using Pollaxe.Play;

namespace Pollaxe.Enemies.Waves;

/// <summary>The settings of a rain of rocks.</summary>
public sealed record RockAttackData(
    int totalRock = 50, int percentBigRock = 50, float offsetRock = 0.1f, float speedRock = 3, int angleRock = -90);

/// <summary>The settings of a rain of gifts.</summary>
public sealed record GiftAttackData(int totalGift = 50, float offset = 0.1f, float speed = 3, int angle = -90);

/// <summary>
/// A wave that starts a boss, a rain, a rescue or a placed object. That ends it by <see cref="ManualKill"/>.
/// </summary>
public class WaveEvent : Component
{
    /// <summary>Which family of templates a boss event loads from.</summary>
    public enum BossType { MINIBOSS, BIGBOSS }

    public enum WaveEventType { CALLBOSSSTART, CALLENEMYDRAGSHIP, CALLOBJECT, CALLROCKATTACK, CALLGIFTATTACK }

    /// <summary>The seconds for which it holds up the next wave once it has ended.</summary>
    public float timeToNextAction;

    public BossType bossType;
    public int BossZoneID;

    /// <summary>Made at the start of the level, and inactive until <see cref="delayShow"/> into the event.</summary>
    public BaseBossController? boss;

    public bool overrideBossInfor;
    public float BossHP = 100;
    public float delayShow;
    public SceneObject? object2Call;
    public bool overrideRockAttackData;
    public RockAttackData rockAttackData = new();
    public bool overrideGiftAttackData;
    public GiftAttackData giftAttackData = new();
    public WaveEventType waveEvent;

    /// <summary>What a rain adds to the level's count of enemies; null for any other event.</summary>
    public int? RainTotal => waveEvent switch
    {
        WaveEventType.CALLROCKATTACK => rockAttackData.totalRock,
        WaveEventType.CALLGIFTATTACK => giftAttackData.totalGift,
        _ => null,
    };

    /// <summary>An endless run plays every wave but the events, and of those the rock rains.</summary>
    public static bool SuitsEndless(SceneObject wave) =>
        wave.Get<WaveEvent>() is null or { waveEvent: WaveEventType.CALLROCKATTACK };

    public virtual void PreLoad()
    {
        if (waveEvent == WaveEventType.CALLBOSSSTART)
            LoadBoss(bossType);
    }

    public void LoadBoss(BossType bossType)
    {
        FunctionHelper.ShowDebug($"load Boss ID {BossZoneID}");
        var database = DBController.Instance ?? Scenes.Find<DBController>();
        if (database!.GetBossByZone(BossZoneID, bossType) is not { } found)
        {
            Log.Error($"ERROR: CANT LOAD BOSS WITH ID = {BossZoneID}");
            return;
        }
        var made = found.Instantiate();
        made.Active = false;
        made.SetParent(BossContainer.Instance!.SceneObject);
        boss = made.Require<BaseBossController>();
        boss.Init(this, overrideBossInfor, BossHP);
        this.PostEvent(EventID.ENEMY_SPAWN, boss);
    }

    public void ManualKill() => SceneObject.Destroy(timeToNextAction);

    protected override void Started()
    {
        switch (waveEvent)
        {
            case WaveEventType.CALLBOSSSTART:
                StartRoutine(DoStartBossEvent(delayShow));
                break;
            case WaveEventType.CALLENEMYDRAGSHIP:
                StartRoutine(Rescue());
                break;
            case WaveEventType.CALLOBJECT:
                CallObject();
                break;
            case WaveEventType.CALLROCKATTACK:
                var rocks = GameplayController.Instance.rockAttackController;
                rocks.Init(overrideRockAttackData ? rockAttackData : null, this, false);
                rocks.PlayAttack();
                break;
            case WaveEventType.CALLGIFTATTACK:
                var gifts = GameplayController.Instance.giftAttackController;
                gifts.Init(overrideGiftAttackData ? giftAttackData : null, this);
                gifts.PlayAttack();
                break;
        }
    }

    IEnumerator DoStartBossEvent(float delayTime)
    {
        // Only a boss that opens its wave was made in advance.
        if (boss is null)
            LoadBoss(bossType);
        yield return Wait.Seconds(delayTime);
        if (boss.Exists())
            boss.SceneObject.Active = true;
        else
            ManualKill();
    }

    /// <summary>Sends the captor placed as <see cref="object2Call"/> on its way, and waits until it is gone.</summary>
    IEnumerator Rescue()
    {
        if (object2Call?.Get<EnemyDragShipController>() is not { } captor)
        {
            Log.Error("Nothing 2 spawn");
            ManualKill();
            yield break;
        }
        object2Call.Active = true;
        captor.Init(0, 0, captor.startPoint, captor.endPoint, captor.timeMove, false, false);

        // Shot down, it returns to its pool; spared, it is destroyed once it is home.
        yield return Wait.Until(() => !captor.SceneObject.Exists() || !captor.SceneObject.ActiveInScene);
        ManualKill();
    }

    void CallObject()
    {
        if (object2Call.Exists())
            object2Call.Active = true;
        else
            Log.Error("Nothing 2 spawn");
        ManualKill();
    }
}
