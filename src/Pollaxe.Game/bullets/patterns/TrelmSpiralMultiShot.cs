using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>A spiral with several arms: ring after ring, each turned a little further.</summary>
public class TrelmSpiralMultiShot : TrelmSpiralShot
{
    public int SpiralWayNum = 4;

    protected override string? Complaint => base.Complaint is not null || SpiralWayNum <= 0
        ? "Cannot shot because BulletNum or BulletSpeed or SpiralWayNum is not set."
        : null;

    protected override float PauseBefore(int index) => index % SpiralWayNum == 0 ? BetweenDelay : 0;

    protected override Flight? FlightOf(int index) =>
        At(StartAngle + Spoke(index, SpiralWayNum) + ShiftAngle * (index / SpiralWayNum));
}
