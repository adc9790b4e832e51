using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>Fans of which each is faster than the one before, and so overtakes it.</summary>
public class TrelmOverTakeNwayShot() : TrelmFanShot(wayNum: 8, betweenAngle: 10)
{
    public float CenterAngle = 180;
    public float DiffSpeed = 0.5f;
    public float ShiftAngle;

    protected override Flight? FlightOf(int index) =>
        new Flight(BulletSpeed + DiffSpeed * LineOf(index), WayAbout(CenterAngle + ShiftAngle * LineOf(index), index));
}
