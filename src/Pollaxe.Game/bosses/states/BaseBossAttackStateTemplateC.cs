/*
 * Plays endAttackAnim on the idle track as the wind-down and returns to idle when that clip
 * completes in the EndAttack stage; the base class handles other completions.
 */
namespace Pollaxe.Bosses.States;

/// <summary>Winds up, fires, and winds down with a third clip.</summary>
public class BaseBossAttackStateTemplateC : BaseBossAttackStateTemplateB
{
    public required string endAttackAnim;

    public override void OnAnimationComplete(TrackEntry entry)
    {
        if (_currentState == AttackState.EndAttack && entry.Name == endAttackAnim)
            ReturnToIdle(overideIdleTime);
        else
            base.OnAnimationComplete(entry);
    }

    protected override void WindDown() => Tracks.Set(BaseBossFSM.idleAnimLayer, endAttackAnim);
}
