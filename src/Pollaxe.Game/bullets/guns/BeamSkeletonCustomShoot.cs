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
        // A blast stopped and fired again in one frame would otherwise find itself attacking still and run on beside
        // the new one: its warning would go early and its end would cut the new blast short.
        StopAllRoutines();
        isAttacking = attackCollider2D.Enabled = gojAlert.Active = false;
        skeletonAnimation.Tracks.Current(0)?.JumpToEnd();
    }

    protected override void Started() => ResetValue();

    protected override void Deactivated() => ResetValue();

    // A blast fired again while it attacks runs beside the first, and ends with it.
    IEnumerator Strike()
    {
        isAttacking = gojAlert.Active = true;
        foreach (var goesOn in CountDown(alertTime))
        {
            if (!goesOn)
                yield break;
            yield return Wait.Frame;
        }
        gojAlert.Active = false;
        skeletonAnimation.Tracks.Set(0, animAttack);
        foreach (var goesOn in CountDown(delayAttack))
        {
            if (!goesOn)
                yield break;
            yield return Wait.Frame;
        }
        attackCollider2D.Enabled = true;
        foreach (var goesOn in CountDown(attackTime))
        {
            if (!goesOn)
                yield break;
            yield return Wait.Frame;
        }
        isAttacking = attackCollider2D.Enabled = false;
    }

    /// <summary>Each frame that the count waits, and false if the attack is called off first. None waits no frame.</summary>
    IEnumerable<bool> CountDown(float seconds)
    {
        for (var left = seconds; left > 0;)
        {
            if (!isAttacking)
            {
                yield return false;
                yield break;
            }
            left -= Time.Delta;
            yield return true;
        }
    }
}
