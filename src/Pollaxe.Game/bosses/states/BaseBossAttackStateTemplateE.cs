/*
 * Puts an Alert stage before the wind-up: SetState loads the count-down, and OnUpdate spends it
 * frame by frame before moving on to StartAttack.
 */
namespace Pollaxe.Bosses.States;

/// <summary>An attack of three clips that an alert announces first.</summary>
public class BaseBossAttackStateTemplateE : BaseBossAttackStateTemplateC
{
    public float alertTime = 1.5f;
    public ParticleEmitter? ptcsAlert;

    float currentAlertTime;

    protected override AttackState FirstStage => AttackState.Alert;

    public override void OnUpdate()
    {
        if (_currentState != AttackState.Alert)
            base.OnUpdate();
        else if ((currentAlertTime -= Time.Delta) <= 0)
            SetState(AttackState.StartAttack);
    }

    public override void SetState(AttackState stage)
    {
        if (stage == AttackState.Alert)
        {
            // Reloaded on each entry, because the state keeps its fields between visits and the
            // last alert left this at or below 0.
            currentAlertTime = alertTime;
            ptcsAlert?.Play();
        }
        else if (stage == AttackState.Attack)
        {
            ptcsAlert?.Stop();
        }
        base.SetState(stage);
    }
}
