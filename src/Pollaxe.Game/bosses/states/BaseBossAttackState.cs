namespace Pollaxe.Bosses.States;

/// <summary>An attack with one clip, and a rest after it.</summary>
public abstract class BaseBossAttackState : BaseBossState
{
    public required string attackAnim;
    public float animSpeed = 1;
    public int attackAnimLayer;
    public float endAttackAnimMix = 0.5f;

    /// <summary>The seconds of the rest; at 0 the idle state takes its own.</summary>
    public float overideIdleTime;

    public override void OnExit()
    {
        base.OnExit();
        Release(attackAnimLayer, endAttackAnimMix);
    }

    protected TrackEntry PlayAttack(bool loop) => Tracks.Set(attackAnimLayer, attackAnim, loop);

    protected void ReturnToIdle() => ReturnToIdle(overideIdleTime);
}
