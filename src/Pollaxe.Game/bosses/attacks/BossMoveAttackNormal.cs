using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Attacks;

/// <summary>
/// The boss takes the middle, blinks an alert, lets a hazard loose and waits for it to pass, also when left early.
/// </summary>
public sealed class BossMoveAttackNormal : BaseBossAttackState
{
    const float BlinkTime = 0.1f, HazardTime = 10;
    const int Blinks = 20;

    public DotMoveLinear moveAttack, moveToIdle;

    /// <summary>The hazard, which ends itself.</summary>
    public SceneObject? bulletObj;

    public required SceneObject effect, alert;

    bool isBlink;

    public override void OnEnter()
    {
        Boss.KillTweens();
        PlayAttack(loop: true);
        UntilDeath(Boss.Move(Vector3.Up * moveAttack.pos, moveAttack.moveTime)).Ease(moveAttack.ease)
            .Then(() => RunOn(Unleash()));
    }

    IEnumerator Unleash()
    {
        effect.Active = true;
        for (var i = 0; i < Blinks; i++)
        {
            alert.Active = isBlink = !isBlink;
            yield return Yielders.Get(BlinkTime);
        }
        alert.Active = false;
        bulletObj.OrNull()?.Active = true;
        effect.Active = false;
        yield return Yielders.Get(HazardTime);
        UntilDeath(moveToIdle.AlongY(Boss)).Then(ReturnToIdle);
    }
}
