/*
 * Fires one fan per arm before it pauses, adding the arm's spoke to a base angle that still turns
 * with each fan.
 */
namespace Pollaxe.Bullets.Patterns;

/// <summary>A turning wheel with a fan on each arm.</summary>
public sealed class TrelmSpiralMultiNwayShot : TrelmSpiralNwayShot
{
    public int SpiralWayNum = 4;

    protected override string? Complaint => base.Complaint is not null || SpiralWayNum <= 0
        ? "Cannot shot because BulletNum or BulletSpeed or WayNum or SpiralWayNum is not set."
        : null;

    /// <summary>
    /// With 5 ways and 4 arms, only bullets 0, 20, 40 and so on wait.
    /// </summary>
    protected override float PauseBefore(int index) => index % (WayNum * SpiralWayNum) == 0 ? NextLineDelay : 0;

    protected override float BaseOf(int fan) => base.BaseOf(fan) + Spoke(fan, SpiralWayNum);
}
