using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bosses;

/// <summary>A rigged boss that appears, and then goes from idling to an attack and back until it dies.</summary>
public class BaseBossFSM : BaseBossController
{
    /// <summary>The track of the entrance and of idling.</summary>
    public const int idleAnimLayer = 0;

    const float HurtFlashTime = 0.2f;

    /// <summary>The least seconds between two flashes.</summary>
    public float delayEffectHurt = 0.3f;

    public required Rig skeletonAnimation;

    /// <summary>Clips that some states pick by their place.</summary>
    public string[] allAnimations = [];

    public int startAttackStateIndex;
    public required BaseBossState appearState, idleState, deathState;
    public List<BaseBossState> listActionAttackState = [];

    Action? onIdleEnd;
    Tween? hurtTweener;
    float _currentDelayEffectHurt;
    int actionCount, nextFixedActionIndex;

    /// <summary>For whatever outlasts the attack that made it, such as minions, to go with the boss.</summary>
    public event Action? Died;

    public FSMManager fsm { get; } = new();

    /// <summary>The seconds of idling that were last asked for; at 0 the idle state takes its own.</summary>
    public float currentIdleTime { get; private set; }

    public virtual void InitState()
    {
        foreach (var state in (BaseBossState[])[appearState, idleState, deathState, .. listActionAttackState])
            state.OnInit(this);
    }

    public virtual void BossReadyFight() => canTakeDamage = true;

    /// <summary>Chooses the next attack and begins it.</summary>
    public virtual void CallActionAttack() => CallActionAttack(GetMixedRandomActionIndex());

    public void CallActionAttack(int index)
    {
        if (listActionAttackState.Count == 0)
            return;
        FunctionHelper.ShowDebug($"Id Attack: {index}");
        fsm.ChangeState(listActionAttackState[Math.Clamp(index, 0, listActionAttackState.Count - 1)]);
    }

    public int GetRandomActionIndex() => Rand.Range(0, listActionAttackState.Count);

    /// <inheritdoc cref="MixedChoice"/>
    public int GetMixedRandomActionIndex() =>
        MixedChoice.Next(listActionAttackState.Count, ref actionCount, ref nextFixedActionIndex);

    public void BossMoveIdle(Action? then, float time)
    {
        (onIdleEnd, currentIdleTime) = (then, time);
        fsm.ChangeState(idleState);
    }

    public void OnMoveIdleEnd()
    {
        onIdleEnd?.Invoke();
        onIdleEnd = null;
    }

    public void OnAnimationComplete(TrackEntry entry) => fsm.currentState?.OnAnimationComplete(entry);

    public void HandleSkeletonEvent(TrackEntry entry, string name) =>
        fsm.currentState?.HandleSkeletonEvent(entry, name);

    public override void TakeDamage(float damage, bool directDam = false)
    {
        if (!canTakeDamage)
            return;
        base.TakeDamage(damage, directDam);
        if (_currentDelayEffectHurt > 0)
            return;
        _currentDelayEffectHurt = delayEffectHurt;
        hurtTweener?.Kill(complete: true);
        hurtTweener = skeletonAnimation.Tint(Color.Red, HurtFlashTime).Then(EndHurtFlash);
    }

    public override void OnBossDeath()
    {
        fsm.EndIn(deathState);
        Died?.Invoke();
        base.OnBossDeath();
    }

    public override void GameEndWork()
    {
        // A firing that has begun outlasts its attack, and would fill the sky again.
        foreach (var shot in SceneObject.GetAllInTree<TrelmBaseShot>())
            shot.StopAllRoutines();
        base.GameEndWork();
    }

    protected override void Started()
    {
        base.Started();
        skeletonAnimation.Tracks.Completed += OnAnimationComplete;
        skeletonAnimation.Tracks.Signalled += HandleSkeletonEvent;
        InitState();
        fsm.ChangeState(appearState);
    }

    protected override void Frame()
    {
        base.Frame();
        if (_currentDelayEffectHurt > 0)
            _currentDelayEffectHurt -= Time.Delta;
        fsm.OnUpdate();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        skeletonAnimation.Tracks.Completed -= OnAnimationComplete;
        skeletonAnimation.Tracks.Signalled -= HandleSkeletonEvent;
    }

    void EndHurtFlash() => skeletonAnimation.Color = Color.White;
}
