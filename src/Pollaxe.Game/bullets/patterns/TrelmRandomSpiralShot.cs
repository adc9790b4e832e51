using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>A ragged spiral. Its bullets all fly at <see cref="TrelmBaseShot.BulletSpeed"/>.</summary>
public class TrelmRandomSpiralShot() : TrelmScatterShot(rangeSize: 30)
{
    public float StartAngle = 180;
    public float ShiftAngle = 5;

    protected override Flight? FlightOf(int index) => At(AnyAngleAbout(StartAngle + ShiftAngle * index));
}
