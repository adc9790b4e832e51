/*
 * Runs the attack as a chain of stages, each entered through SetState. The end of the wind-up clip
 * starts the firing, OnUpdate counts its time down, and at zero the guns stop and WindDown decides
 * what follows. The base class sets the first stage on entry, or after the flight for an attack at
 * the centre.
 */
namespace Pollaxe.Bosses.States;

/// <summary>Winds up with one clip and fires over another.</summary>
public class BaseBossAttackStateTemplateB : BaseBossAttackStateTemplateA
{
    public required string startAttackAnim, attackAnim;
    public float animSpeed = 1;

    public override void OnUpdate()
    {
        if (_currentState == AttackState.Attack && (_currentAttackTime -= Time.Delta) <= 0)
            SetState(AttackState.EndAttack);
    }

    public override void OnAnimationComplete(TrackEntry entry)
    {
        if (_currentState == AttackState.StartAttack && entry.Name == startAttackAnim)
            SetState(AttackState.Attack);
    }

    public override void SetState(AttackState stage)
    {
        _currentState = stage;
        switch (stage)
        {
            case AttackState.StartAttack:
                Tracks.Set(BaseBossFSM.idleAnimLayer, startAttackAnim);
                break;
            case AttackState.Attack:
                _currentAttackTime = attackTime;
                StartAttack();
                Tracks.Set(BaseBossFSM.idleAnimLayer, attackAnim, loop: true).Speed = animSpeed;
                break;
            case AttackState.EndAttack:
                // OnExit calls this as well, so an override must bear a second call.
                StopAttack();
                WindDown();
                break;
        }
    }

    /// <summary>What follows once the guns have stopped.</summary>
    protected virtual void WindDown() => ReturnToIdle(overideIdleTime);
}
