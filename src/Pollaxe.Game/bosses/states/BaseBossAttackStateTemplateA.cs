namespace Pollaxe.Bosses.States;

/// <summary>An attack in stages, each with its own clip. A subclass of B, C, D or E adds the guns.</summary>
public abstract class BaseBossAttackStateTemplateA : BaseBossState
{
    public enum MoveType { IdleMove, StandOnAttack, AttackAtCenter }

    public enum AttackState { None, Alert, StartAttack, Attack, EndAttack }

    public float overideIdleTime;

    /// <summary>The seconds of the firing stage.</summary>
    public float attackTime;

    public MoveType moveType;

    protected float _currentAttackTime;
    protected AttackState _currentState;

    protected virtual AttackState FirstStage => AttackState.StartAttack;

    public override void OnEnter()
    {
        _currentState = AttackState.None;
        if (moveType != MoveType.AttackAtCenter)
        {
            SetState(FirstStage);
            return;
        }
        FlyToCenter().Then(() => SetState(FirstStage));
    }

    public override void OnExit()
    {
        base.OnExit();
        StopAttack();
    }

    public abstract void SetState(AttackState stage);

    public virtual void StartAttack()
    {
        if (moveType == MoveType.StandOnAttack)
            Boss.PauseTweens();
    }

    public virtual void StopAttack()
    {
        if (moveType == MoveType.StandOnAttack)
            Boss.ResumeTweens();
    }
}
