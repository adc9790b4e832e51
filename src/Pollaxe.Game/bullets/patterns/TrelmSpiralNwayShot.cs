using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>Fans from a gun that turns a little after each.</summary>
public class TrelmSpiralNwayShot() : TrelmFanShot(wayNum: 5, betweenAngle: 5)
{
    public float StartAngle = 180;
    public float ShiftAngle = 5;

    protected override Flight? FlightOf(int index) => At(WayFrom(BaseOf(LineOf(index)), index));

    protected virtual float BaseOf(int fan) => StartAngle + ShiftAngle * fan;
}
