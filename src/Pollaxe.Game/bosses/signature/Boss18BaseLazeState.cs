using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Signature;

/// <summary>An attack that waits for the boss's turning hand to come round, and holds it still meanwhile.</summary>
public abstract class Boss18BaseLazeState : BaseBossAttackState
{
    public enum MoveType { StopMove, IdleMove, StandOnCenter, MovePath }

    const float BobDepth = 0.2f, SwayReach = 0.1f, SwingTime = 1;

    /// <summary>Counted from the start of the attack proper.</summary>
    public required float attackTime;

    /// <summary>The endless tween that turns the hand.</summary>
    public required TweenPlayer dotAnim;

    public MoveType moveType;
    public MovePath movePath = new();

    float _currentAttackTime;
    bool isOnCenter, isHandRotationPause, isAttacking;

    public bool isMoveDone => moveType != MoveType.StandOnCenter || isOnCenter;

    public override void OnEnter()
    {
        dotAnim.Looped = OnHandTurned;
        isOnCenter = isHandRotationPause = isAttacking = false;
        _currentAttackTime = attackTime;
        switch (moveType)
        {
            case MoveType.StopMove:
                Boss.KillTweens();
                Boss.MoveY(Boss.Position.Y - BobDepth, SwingTime).Linear().Endless(Loop.Yoyo);
                break;
            case MoveType.StandOnCenter:
                FlyToCenter(-SwayReach).Then(SwayOnCenter);
                break;
            case MoveType.MovePath:
                Boss.KillTweens();
                movePath.Wander(Boss);
                break;
        }
    }

    public override void OnUpdate()
    {
        if (isAttacking && RunsOut(ref _currentAttackTime))
            OnStateEnd();
    }

    public override void OnExit()
    {
        base.OnExit();

        // However it is left: a hand still watched would start the beams in the middle of another state, and a
        // hand left still would never come round again, so that the next such attack would never begin or end.
        dotAnim.Looped = null;
        dotAnim.Play();
        StopAttack();
    }

    protected virtual void OnHandRotationPause() { }

    protected virtual void OnStateEnd() => ReturnToIdle();

    protected virtual void StartAttack()
    {
        isAttacking = true;
        FunctionHelper.ShowDebug($"start attack {GetType().Name}");
    }

    protected virtual void StopAttack() => isAttacking = false;

    void SwayOnCenter()
    {
        Boss.MoveX(SwayReach, SwingTime).Linear().Endless(Loop.Yoyo);
        isOnCenter = true;
    }

    void OnHandTurned()
    {
        if (_currentAttackTime <= 0 || !isMoveDone || isHandRotationPause)
            return;
        dotAnim.Pause();
        dotAnim.SceneObject.LocalAngle = 0;
        isHandRotationPause = true;
        OnHandRotationPause();
    }
}
