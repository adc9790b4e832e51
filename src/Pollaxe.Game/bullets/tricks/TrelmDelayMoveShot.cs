/*
 * Gives each bullet a rest from the start of its flight, with a newly drawn end, then launches it.
 * RestBetween must come before Release, which completes the flight and launches it.
 */
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Tricks;

/// <summary>Leaves its bullets hanging; each sets off after a time of its own.</summary>
public sealed class TrelmDelayMoveShot : TrelmRestingShot
{
    public float fixedDelayMoveTime = 2;
    public float randomDelayMoveTime = 0.5f;
    public bool isFixedShotPosition;
    public Vector3 fixedShotPos;

    protected override Vector3 SpawnPoint => isFixedShotPosition ? fixedShotPos : base.SpawnPoint;

    public void ShotBulletDelayMove(TrelmBullet? bullet, in Flight flight)
    {
        if (bullet is null)
            return;
        onShotBullet?.Invoke();
        // With the defaults the rest ends between 2 and 2.5 seconds. If neither time is above 0,
        // the rest settings stay as they are.
        if (fixedDelayMoveTime > 0 || randomDelayMoveTime > 0)
            RestBetween(0, fixedDelayMoveTime + Rand.Range(0, randomDelayMoveTime));
        Release(bullet, flight);
    }

    protected override void Launch(TrelmBullet bullet, in Flight flight) => ShotBulletDelayMove(bullet, flight);
}
