/*
 * Fires a ring, but gives no flight to a bullet whose spoke lies within half of HoleSize of the
 * hole's centre.
 */
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>A ring with a gap to slip through.</summary>
public class TrelmHoleCircleShot : TrelmPattern
{
    public float HoleCenterAngle = 180;
    public float HoleSize = 20;

    protected override void Prepare() => HoleCenterAngle = TrelmUtil.Get360Angle(HoleCenterAngle);

    protected override Flight? FlightOf(int index)
    {
        var angle = Spoke(index, BulletNum);
        // Both edges belong to the hole: the defaults leave out spokes from 170 to 190 degrees.
        return MathF.Abs(angle - HoleCenterAngle) <= HoleSize / 2 ? null : At(angle);
    }
}
