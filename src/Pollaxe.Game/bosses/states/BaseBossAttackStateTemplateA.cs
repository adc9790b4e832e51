namespace Pollaxe.Bosses.States;

/// <summary>An attack in stages, each with its own clip. A subclass of B, C, D or E adds the guns.</summary>
public abstract class BaseBossAttackStateTemplateA : BaseBossState
{
    public enum MoveType { IdleMove, StandOnAttack, AttackAtCenter }

    public enum AttackState { None, Alert, StartAttack, Attack, EndAttack }

    /// <summary>The seconds of a flight from the edge of the view to its middle.</summary>
    const float _moveCenterTime = 3.5f;

    public float overideIdleTime;

    /// <summary>The seconds of the firing stage.</summary>
    public float attackTime;

    public MoveType moveType;

    protected float _currentAttackTime;
    protected AttackState _currentState;

    float haflCamSizeX;

    protected virtual AttackState FirstStage => AttackState.StartAttack;

    public override void OnInit(BaseBossFSM boss)
    {
        base.OnInit(boss);
        haflCamSizeX = Camera.Main.HalfHeight * Camera.Main.Aspect;
    }

    public override void OnEnter()
    {
        _currentState = AttackState.None;
        if (moveType != MoveType.AttackAtCenter)
        {
            SetState(FirstStage);
            return;
        }
        Boss.KillTweens();
        var seconds = MathF.Abs(_moveCenterTime * Boss.Position.X / haflCamSizeX);
        UntilExit(Boss.MoveX(0, seconds)).Then(() => SetState(FirstStage));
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
