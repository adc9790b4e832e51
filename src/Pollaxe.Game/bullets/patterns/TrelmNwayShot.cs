using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>The same fan, line after line.</summary>
public class TrelmNwayShot() : TrelmFanShot(wayNum: 5, betweenAngle: 10)
{
    public float CenterAngle = 180;

    protected override Flight? FlightOf(int index) => At(WayAbout(CenterAngle, index));
}
