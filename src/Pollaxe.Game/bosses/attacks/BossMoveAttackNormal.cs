using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Attacks;

/// <summary>
/// The boss takes the middle, blinks an alert, lets a hazard loose and waits for it to pass, also when left early.
/// </summary>
public sealed class BossMoveAttackNormal : BaseBossAttackState
{
    const float BlinkTime = 0.1f, AlertTime = 2, HazardTime = 10;
    const int MostBlinks = 1000;

    public DotMoveLinear moveAttack, moveToIdle;

    /// <summary>The hazard, which ends itself.</summary>
    public SceneObject? bulletObj;

    public required SceneObject effect, alert;

    GameTimer? disposable;
    bool isBlink;

    public override void OnEnter()
    {
        Boss.KillTweens();
        PlayAttack(loop: true);
        UntilDeath(Boss.Move(Vector3.Up * moveAttack.pos, moveAttack.moveTime)).Ease(moveAttack.ease).Then(Arrive);
    }

    protected override void EndWithBoss()
    {
        base.EndWithBoss();

        // The blink belongs to no object and is ended only by the steps that the death cuts short: it would blink
        // on over the dying boss, and then for a hundred seconds more, past the end of the level.
        disposable?.Cancel();
    }

    void Arrive()
    {
        disposable = Timers.Every(BlinkTime, MostBlinks, _ => alert.Active = isBlink = !isBlink);
        effect.Active = true;
        RunOn(Unleash());
    }

    IEnumerator Unleash()
    {
        yield return Yielders.Get(AlertTime);
        alert.Active = false;
        bulletObj.OrNull()?.Active = true;
        effect.Active = false;
        disposable?.Cancel();
        yield return Yielders.Get(HazardTime);
        UntilDeath(moveToIdle.AlongY(Boss)).Then(ReturnToIdle);
    }
}
