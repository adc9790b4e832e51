/*
 * Plays transitionAnim on animLayer and, when it completes, idles for overideIdleTime before the
 * next attack. Leaving the state empties that track over endAnimMix seconds, unless it is the idle
 * track, which Release leaves alone.
 */
namespace Pollaxe.Bosses.States;

/// <summary>The show with which a new phase begins.</summary>
public class BossPhaseTransitionState : BaseBossState
{
    public required string transitionAnim;
    public float animSpeed = 1;
    public int animLayer;
    public float endAnimMix = 0.5f;
    public float overideIdleTime;

    /// <summary>The boss stops where it is.</summary>
    public bool standing;

    public override void OnEnter()
    {
        Tracks.Set(animLayer, transitionAnim).Speed = animSpeed;
        if (standing)
            Boss.KillTweens();
    }

    public override void OnAnimationComplete(TrackEntry entry)
    {
        if (entry.Name == transitionAnim)
            ReturnToIdle(overideIdleTime);
    }

    public override void OnExit()
    {
        base.OnExit();
        Release(animLayer, endAnimMix);
    }
}
