using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>Fans from a gun that sweeps to and fro.</summary>
public class TrelmWavingNwayShot() : TrelmFanShot(wayNum: 5, betweenAngle: 5)
{
    public float WaveCenterAngle = 180;
    public float WaveRangeSize = 40;
    public float WaveSpeed = 5;

    protected override Flight? FlightOf(int index) =>
        At(WayAbout(WaveCenterAngle + Flight.Swing(WaveRangeSize, WaveSpeed, TrelmTimer.Instance.FrameCount), index));
}
