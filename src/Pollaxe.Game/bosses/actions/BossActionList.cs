namespace Pollaxe.Bosses.Actions;

/// <summary>A boss's actions with the names that they refer to, and the playing of one of them.</summary>
[CopiedWithHolder]
public sealed class BossActionList
{
    const float LayerMix = 0.5f;

    public string[] attackAnimations = [], skeletonEvents = [];
    public List<BossActionTypeA> listBossAction = [];

    BossActionTypeA? currentAction;
    bool eventAttackPass, eventEndAttackPass, attackAnimComplete;

    /// <summary>The repetitions left; a fraction counts as a whole one.</summary>
    public float currentAttackNumber { get; private set; }

    /// <summary>
    /// Plays an action, and has the boss rest after it. Once the fight is over its waits end at once, and no rest
    /// follows.
    /// </summary>
    /// <param name="firingTime">Gives the seconds of each repetition that ends by time.</param>
    public IEnumerator Play(ActionBossController boss, BossActionTypeA action, float times, float animSpeed,
        Func<float> firingTime, Sprite? bulletSprite = null)
    {
        boss.Trace("HandleAction");
        (currentAction, currentAttackNumber) = (action, times);
        if (action.movePath.moveTime > 0)
        {
            boss.Trace($"movePathTime {action.movePath.moveTime}");
            boss.Fly(action.movePath);
        }
        yield return Outlast(boss, action.rangeAttackDelayTime.GetRandomRangeXY());
        while (boss.IsFighting && currentAttackNumber > 0)
        {
            boss.Trace($"currentAttackNumber {currentAttackNumber}");
            currentAttackNumber--;
            boss.Trace("pause move");
            if (action.stopMoveOnShoot)
                boss.HoldMove(true);
            var loops = action.endAttackType == EndAttackType.Time;
            boss.Tracks.Set(action.attackAnimLayer, attackAnimations[action.animAttackIndex], loops).Speed = animSpeed;
            eventAttackPass = !action.useEventStartAttack;
            yield return boss.WaitUntil(() => eventAttackPass);
            if (action.useEventStartAttack)
                boss.Trace("Event Attack Pass");
            if (boss.IsFighting)
                StartCurrentActionAttack(boss, bulletSprite);
            yield return EndAttack(boss, action.endAttackType, firingTime);
            if (action.attackAnimLayer != boss.idleAnimLayer)
                boss.Tracks.SetEmpty(action.attackAnimLayer, LayerMix);
            else
                boss.Tracks.Set(boss.idleAnimLayer, boss.idleAnimation, loop: true);
            yield return boss.WaitFor(action.delayPerAttack);
            yield return Wait.Frame;
        }
        if (!boss.IsFighting)
            yield break;
        boss.Trace("resume move");
        boss.HoldMove(false);
        boss.BossMoveIdle(action.overideIdleTime ? action.idleTime : boss.idleTime, boss.StartRandomAction);
    }

    public void StopCurrentActionAttack()
    {
        foreach (var gun in currentAction?.bossAttackController ?? [])
            gun.Stop();
    }

    public void OnAnimationComplete(ActionBossController boss, TrackEntry entry)
    {
        if (currentAction is not { } action || entry.Name != attackAnimations[action.animAttackIndex])
            return;
        attackAnimComplete = true;
        boss.Trace("attackAnimComplete = true");
    }

    public void HandleEvent(ActionBossController boss, string name)
    {
        if (currentAction is not { } action)
            return;
        if (action.useEventStartAttack && name == skeletonEvents[action.eventStartAttackIndex])
        {
            boss.Trace("Event Attack");
            eventAttackPass = true;
        }
        else if (action.endAttackType == EndAttackType.EventEndAttack
            && name == skeletonEvents[action.eventEndAttackIndex])
        {
            boss.Trace("Event EndAttack");
            eventEndAttackPass = true;
        }
    }

    /// <summary>Waits until the seconds have been passed, and so for a frame at the least.</summary>
    static IEnumerator Outlast(ActionBossController boss, float seconds) => boss.WaitFor(MathF.BitIncrement(seconds));

    void StartCurrentActionAttack(ActionBossController boss, Sprite? bulletSprite)
    {
        if (currentAction is not { bossAttackController: var guns })
            return;
        boss.Trace("start boss attackTrue"); // its list of guns, which an action always has
        boss.Trace($"bossAttacks Length{guns.Length}");
        foreach (var gun in guns)
        {
            boss.Trace($"customShoot.Shoot{gun.customShoot is not null}");
            gun.Fire(boss, bulletSprite);
        }
    }

    IEnumerator EndAttack(ActionBossController boss, EndAttackType end, Func<float> firingTime)
    {
        // The clip's end is listened for from here on, not only after its end event: a clip that ends in the frame
        // of that event, or before it, ends only once, and an action that waited for it afterwards would hold the
        // boss still for the rest of the fight.
        attackAnimComplete = eventEndAttackPass = false;
        yield return end switch
        {
            EndAttackType.Time => Outlast(boss, firingTime()),
            EndAttackType.EventEndAttack => boss.WaitUntil(() => eventEndAttackPass),
            _ => boss.WaitUntil(() => attackAnimComplete),
        };
        boss.Trace(end switch
        {
            EndAttackType.Time => "Time attack end",
            EndAttackType.EventEndAttack => "Event EndAttack Pass",
            _ => "attackAnimComplete",
        });

        StopCurrentActionAttack();
        if (end != EndAttackType.EventEndAttack)
            yield break;
        yield return boss.WaitUntil(() => attackAnimComplete);
        boss.Trace("attackAnimComplete");
    }
}
