using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Tricks;

/// <summary>Lays mines: each bullet flies to a random point and stays there. Something else must end it.</summary>
public sealed class TrelmLinearRandomTargetPos : TrelmRestingShot
{
    const float ForGood = 99;

    /// <summary>The least and the greatest world coordinate of a point.</summary>
    public Vector2 rangeRandomPosX, rangeRandomPosY;

    /// <summary>It fires on every event of <see cref="skeletonAnimation"/>, and not when it is told to.</summary>
    public bool isUseEvent;

    public Rig? skeletonAnimation;

    public static float GetZangleFromTwoPosition(Vector2 from, Vector2 to) => TrelmUtil.AngleOf(to - from);

    public override void Shot()
    {
        if (!isUseEvent)
            StartFiring();
    }

    /// <summary>Launches the bullet on that flight, but towards the target, and stops it there.</summary>
    public void ShotBulletStopOnTarget(TrelmBullet? bullet, in Flight flight, Vector2 target)
    {
        if (bullet is null)
            return;
        onShotBullet?.Invoke();
        var gun = SceneObject.Position.XY;
        RestBetween(Vector2.Distance(gun, target) / flight.speed, ForGood);
        Release(bullet, flight with { angle = GetZangleFromTwoPosition(gun, target) });
    }

    protected override void Started()
    {
        if (isUseEvent && skeletonAnimation is not null)
            skeletonAnimation.Tracks.Signalled += (_, _) => StartFiring();
    }

    protected override void Launch(TrelmBullet bullet, in Flight flight) =>
        ShotBulletStopOnTarget(bullet, flight, new(rangeRandomPosX.GetRandomRangeXY(), rangeRandomPosY.GetRandomRangeXY()));
}
