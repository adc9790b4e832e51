using Pollaxe.Bosses.Actions;
using Pollaxe.Bosses.States;
using Pollaxe.Play;

namespace Pollaxe.Bosses.World;

/// <summary>A boss that cannot be killed. It adds up the damage until its time is over, and then flies off.</summary>
public abstract class BaseWorldBossController : ActionBossController
{
    const float RunAwayDelay = 1, TimeReportPeriod = 1;

    /// <summary>The seconds that the fight lasts.</summary>
    public float bossTime = 50;

    /// <summary>The fight's score.</summary>
    public float totalDmgTaken;

    /// <summary>The damage that makes one lap of its health counter.</summary>
    public float hpBarAmount = 500;

    public required MovePath runAwayPath;

    /// <summary>The seconds left; 0 until the fight begins.</summary>
    public float currentBossTime;

    float _currentDelayUpdateTime;

    public float currentHpBarAmount { get; private set; }

    public override bool IsFighting => currentBossTime > 0;

    public override void Trace(string line) => FunctionHelper.ShowDebug(line);

    public override void TakeDamage(float damage, bool directDam = false)
    {
        if (!canTakeDamage)
            return;
        totalDmgTaken += damage;
        if ((currentHpBarAmount -= damage) <= 0)
            currentHpBarAmount = hpBarAmount;
        Flinch();
    }

    /// <summary>Writes the fight's score where the end of the game would read it.</summary>
    protected override void EndOwnWork() => GameEvent.OnGameEnd.Instance.score = (int)totalDmgTaken;

    protected virtual void OnBossTimeEnd()
    {
        Trace("OnBossTimeEnd ");
        GameEndWork();
        moveTweener = RunAway().Then(() =>
        {
            CallEndWave();
            SceneObject.Active = false;
        });
    }

    /// <summary>Begins the flight out: after a moment, and in real time.</summary>
    protected virtual Tween RunAway()
    {
        Rumble(runAwayPath.moveTime + RunAwayDelay);
        HoldMove(false);
        return runAwayPath.Follow(SceneObject).Unscaled().Delay(RunAwayDelay);
    }

    protected override void OnReadyFight() => (canTakeDamage, currentBossTime) = (true, bossTime);

    protected override void ReadyBar()
    {
        currentHpBarAmount = hpBarAmount;
        ReportTime(bossTime);
    }

    protected override void FightFrame()
    {
        currentBossTime -= Time.Delta;
        if ((_currentDelayUpdateTime -= Time.Delta) <= 0)
        {
            _currentDelayUpdateTime = TimeReportPeriod;
            ReportTime(currentBossTime);
        }
        if (!IsFighting)
            OnBossTimeEnd();
        base.FightFrame();
    }

    /// <summary>The count runs on below 0 between two rests, and is noted on every frame of that.</summary>
    protected override void StepIdle()
    {
        if ((currentIdleTime -= Time.Delta) > 0)
            return;
        Trace($"onIdleEnd {onIdleEnd is null}");
        if (onIdleEnd is null)
            return;
        onIdleEnd();
        onIdleEnd = null;
    }

    static void ReportTime(float seconds) => GameplayController.Instance?.gameScene.SetTime(seconds);
}
