namespace Pollaxe.Bullets.Guns;

/// <summary>A beam that is a clip of a rig: a warning, the clip, and for a part of it an area that hurts.</summary>
public sealed class BeamSkeletonCustomShoot : BossCustomShoot
{
    public required Rig skeletonAnimation;
    public required string animAttack;
    public required SceneObject gojAlert;
    public float alertTime = 1;
    public required Collider attackCollider2D;

    /// <summary>From the start of the clip until the area hurts, and for how long it does.</summary>
    public float delayAttack = 0.25f, attackTime = 1;

    public bool isAttacking;

    public override void Shoot() => StartRoutine(Strike());

    public override void StopShoot() => ResetValue();

    public void ResetValue()
    {
        StopAllRoutines();
        isAttacking = attackCollider2D.Enabled = gojAlert.Active = false;
        skeletonAnimation.Tracks.Current(0)?.JumpToEnd();
    }

    protected override void Started() => ResetValue();

    protected override void Deactivated() => ResetValue();

    IEnumerator Strike()
    {
        isAttacking = gojAlert.Active = true;
        yield return Yielders.Get(alertTime);
        gojAlert.Active = false;
        skeletonAnimation.Tracks.Set(0, animAttack);
        yield return Yielders.Get(delayAttack);
        attackCollider2D.Enabled = true;
        yield return Yielders.Get(attackTime);
        isAttacking = attackCollider2D.Enabled = false;
    }
}
