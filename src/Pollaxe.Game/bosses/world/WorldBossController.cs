/*
 * Runs two layers of fire side by side. FightFrame counts down the background phase and draws
 * another when its time is up, while the HandleAction routine takes one set piece through wind-up,
 * alert, guns and rest, handing StartRandomAction to the rest so that the next one follows. The
 * two meet in KeepNormalFire, where an action decides whether the background goes on. GameEndWork
 * stops both layers, and the routine checks IsFighting after waits because the clock can run out
 * during them.
 */
namespace Pollaxe.Bosses.World;

/// <summary>A world boss that keeps up a changing background fire between, and through, its set pieces.</summary>
public sealed partial class WorldBossController : BaseWorldBossController
{
    public required WorldBossSound bossSound;

    /// <summary>The clips that actions pick by their place.</summary>
    public string[] bossAnimations = [];

    public List<NormalAttackPhase> listNormalAttackPhase = [];
    public List<WorldBossAction> listWorldBossAction = [];
    public int preAttackAnimLayer = 1, endAttackAnimLayer = 1;

    WorldBossAction? currentAction;
    NormalAttackPhase? currentNormalAttackPhase;
    /// <summary>
    /// Seconds left of the phase. FightFrame counts only while this is above 0, so a phase whose
    /// time is 0 fires until something stops or replaces it.
    /// </summary>
    float _currentNormalAttackTime;
    bool preAttackCompleted;

    public bool isNormalAttack => currentNormalAttackPhase is not null;

    public override int ActionCount => listWorldBossAction.Count;

    protected override bool HearsClipEvents => false;

    public void ChangeRandomNormalAttackPhase()
    {
        if (listNormalAttackPhase.Count > 0)
            StartNormalAttackPhase(listNormalAttackPhase[Rand.Range(0, listNormalAttackPhase.Count)]);
    }

    public void StartNormalAttackPhase(NormalAttackPhase? phase)
    {
        // Stopping comes before the null check, so a null phase simply ends the fire, and a gun
        // that both phases share is stopped before it is set up anew.
        StopCurrentNormalAttackPhase();
        if (phase is null)
            return;
        Trace("start normal attack");
        (currentNormalAttackPhase, _currentNormalAttackTime) = (phase, phase.time);
        foreach (var gun in phase.normalAttackController)
        {
            // Assigned, not added, so a phase that is drawn again does not sound each shot twice.
            gun.bossShot._baseShot?.onShotBullet = gun.OnShotBullet + (Action)PlayNormalShot;
            gun.bossShot.SetConfig(gun.config);
            gun.bossShot.StartShot();
        }
    }

    public void StopCurrentNormalAttackPhase()
    {
        foreach (var gun in currentNormalAttackPhase?.normalAttackController ?? [])
            gun.bossShot.StopShotRoutine();
        (currentNormalAttackPhase, _currentNormalAttackTime) = (null, 0);
    }

    public void StopLastAction()
    {
        Trace("StopLastAction ");
        if (currentAction is not { } action)
            return;
        foreach (var gun in action.bossAttackController)
            gun.Stop();
        if (action.playAnimEndAttack)
            Tracks.Set(endAttackAnimLayer, bossAnimations[action.animEndAttackIndex]);
    }

    public override void GameEndWork()
    {
        base.GameEndWork();
        StopLastAction();
        StopCurrentNormalAttackPhase();
        // The stops above reach only the current action and phase; these loops take in the guns of
        // the others too.
        foreach (var gun in listNormalAttackPhase.SelectMany(phase => phase.normalAttackController))
            gun.bossShot.Scrap();
        foreach (var gun in listWorldBossAction.SelectMany(action => action.bossAttackController))
            gun.bossShot?.Scrap();
    }

    /// <summary>Unlike other world bosses it leaves at once, and in game time.</summary>
    protected override Tween RunAway()
    {
        Rumble(runAwayPath.moveTime);
        return runAwayPath.Follow(SceneObject);
    }

    protected override void OnReadyFight()
    {
        // Without actions the base call is skipped, so the clock is not set and the fight does not
        // begin.
        if (ActionCount == 0)
            return;
        KeepStartInRange();
        base.OnReadyFight();
        ChangeRandomNormalAttackPhase();
        OpenFight();
    }

    protected override void FightFrame()
    {
        base.FightFrame();
        // Must follow the base call: if that ends the fight, GameEndWork has set this time to 0
        // and no new phase starts.
        if (_currentNormalAttackTime > 0 && (_currentNormalAttackTime -= Time.Delta) <= 0)
            ChangeRandomNormalAttackPhase();
    }

    /// <summary>Unlike the other world boss, it counts a rest only while it lasts, and notes its end once.</summary>
    protected override void StepIdle() => CountDownRest();

    protected override void OnAnimationComplete(TrackEntry entry)
    {
        base.OnAnimationComplete(entry);
        // Or-ed in, so that another clip's end cannot clear the flag before Announce sees it.
        preAttackCompleted |= currentAction is { playAnimPreAttack: true } action
            && entry.Name == bossAnimations[action.animPreAttackIndex];
    }

    protected override IEnumerator HandleAction()
    {
        Trace("HandleAction");
        var action = currentAction = listWorldBossAction[currentActionIndex];
        KeepNormalFire(action.normalShootInAction);
        // The flight is begun and then held, to be let go a moment after the guns open. With the
        // defaults and no wind-up, the boss hangs still for 1 + 0.5 = 1.5 seconds and its guns
        // fire for 0.5 + 20 = 20.5.
        Fly(action.movePath);
        Trace("pause move");
        HoldMove(true);
        yield return Announce(action);
        OpenFire(action);
        yield return WaitFor(action.stopMoveOnStartShootingTime);
        Trace("resume move");
        HoldMove(false);
        yield return WaitFor(action.actionTime);
        bossSound.StopSound();
        if (!IsFighting)
            yield break;
        StopLastAction();
        KeepNormalFire(action.normalShootOnActionEnd);
        BossMoveIdle(idleTime, StartRandomAction);
    }

    IEnumerator Announce(WorldBossAction action)
    {
        if (action.playAnimPreAttack)
        {
            // Cleared before the clip starts, or an earlier action's wind-up would let the wait
            // pass at once. The wait has no time limit of its own: it needs the clip to complete.
            preAttackCompleted = false;
            Tracks.Set(preAttackAnimLayer, bossAnimations[action.animPreAttackIndex]);
            yield return WaitUntil(() => preAttackCompleted);
        }
        Trace($"alertTime{action.alertTime}");
        if (!IsFighting || action.alertTime <= 0)
            yield break;
        foreach (var gun in action.bossAttackController)
            gun.ShowAlert(true);
        bossSound.PlayLoop(bossSound.adcAlert);
        yield return WaitFor(action.alertTime);
        bossSound.StopSound();
        foreach (var gun in action.bossAttackController)
            gun.ShowAlert(false);
    }

    /// <summary>Starts its sound, and its guns if the fight is still on.</summary>
    void OpenFire(WorldBossAction action)
    {
        var guns = action.bossAttackController;
        Trace("start boss attackTrue"); // its list of guns, which an action always has
        Action? report = action.playSoundPerShoot ? () => bossSound.PlaySoundEfx(action.soundKey, loop: false) : null;
        if (report is null)
            bossSound.PlaySoundEfx(action.soundKey, loop: true);
        if (!IsFighting)
            return;
        Trace($"start boss attack{guns.Length}");
        foreach (var gun in guns)
        {
            Trace($"customShoot.Shoot{gun.customShoot is not null}");
            gun.Fire(this, afterShot: report);
        }
    }

    void KeepNormalFire(bool wanted)
    {
        // A phase already running keeps its remaining time; a new one is drawn only when none
        // runs.
        if (!wanted)
            StopCurrentNormalAttackPhase();
        else if (!isNormalAttack)
            ChangeRandomNormalAttackPhase();
    }

    void PlayNormalShot() => bossSound.PlayOneShot(bossSound.adcNormalShoot);
}
