/*
 * Gives each bullet a fixed place in a fan about CenterAngle and leaves the swing to its own
 * flight, so the gun never turns.
 */
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>Fans of bullets that snake.</summary>
public class TrelmSinWaveBulletNwayShot() : TrelmFanShot(wayNum: 4, betweenAngle: 10)
{
    public float CenterAngle = 180;
    public float WaveRangeSize = 40;
    public float WaveSpeed = 10;

    protected override Flight? FlightOf(int index) =>
        At(WayAbout(CenterAngle, index)) with { wave = true, waveSpeed = WaveSpeed, waveRangeSize = WaveRangeSize };
}
