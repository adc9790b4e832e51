/*
 * Starts a clip, an optional wandering path and the attack itself, which begins at once or when
 * the clip passes eventStartAttack. In Time mode the clip loops and the count-down in OnUpdate
 * ends the state; in Animation mode the completion of attackAnim does. StartAttack and StopAttack
 * only pause and resume the boss's tweens here.
 */
namespace Pollaxe.Bosses.States;

/// <summary>An attack that fires for a time or for one pass of its clip. A subclass adds the guns.</summary>
public abstract class BaseBossShootStateA : BaseBossAttackState
{
    public enum HandleAttackType { Time, Animation }

    public HandleAttackType handleAttackType;

    /// <summary>Whether events of the clip start the guns and, in an attack of one pass, stop them.</summary>
    public bool useEventStartAttack, useEventEndAttack;

    public string eventStartAttack = "", eventEndAttack = "";
    public bool randomAttackTime;
    public float attackTime, maxAttackTime;
    public bool standOnAttack, useMovePath;
    public MovePath movePath = new();

    protected float _currentAttackTime;

    /// <summary>
    /// With randomAttackTime each read draws a new value, so BeginClip reads it once and stores the
    /// result.
    /// </summary>
    public float GetAttackTime => randomAttackTime ? Rand.Range(attackTime, maxAttackTime) : attackTime;

    bool IsTimed => handleAttackType == HandleAttackType.Time;

    public override void OnEnter()
    {
        BeginClip();
        BeginPath();
        if (!useEventStartAttack)
            StartAttack();
    }

    public override void OnUpdate()
    {
        // A time of 0 or less never runs out, so such an attack lasts until something else ends
        // it.
        if (IsTimed && RunsOut(ref _currentAttackTime))
            EndState();
    }

    public override void OnExit()
    {
        base.OnExit();
        // This can follow an earlier StopAttack from an event, or come without a StartAttack, so
        // overrides must bear both.
        StopAttack();
    }

    public override void HandleSkeletonEvent(TrackEntry entry, string name)
    {
        if (useEventStartAttack && name == eventStartAttack)
            StartAttack();
        else if (!IsTimed && useEventEndAttack && name == eventEndAttack)
            StopAttack();
    }

    public override void OnAnimationComplete(TrackEntry entry)
    {
        if (!IsTimed && entry.Name == attackAnim)
            EndState();
    }

    public virtual void StartAttack()
    {
        if (standOnAttack)
            Boss.PauseTweens();
    }

    public virtual void StopAttack()
    {
        if (standOnAttack)
            Boss.ResumeTweens();
    }

    public virtual void EndState() => ReturnToIdle();

    protected void BeginClip()
    {
        _currentAttackTime = GetAttackTime;
        PlayAttack(loop: IsTimed).Speed = animSpeed;
    }

    protected void BeginPath()
    {
        if (!useMovePath)
            return;
        // The drift begun by an idle state would otherwise still be moving the boss.
        Boss.KillTweens();
        movePath.Wander(Boss);
    }
}
