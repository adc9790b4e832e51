using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>All its fans at once, each slower than the one before, so that they draw apart.</summary>
public class TrelmSpreadNwayShot() : TrelmFanShot(wayNum: 8, betweenAngle: 10)
{
    public float CenterAngle = 180;
    public float DiffSpeed = 0.5f;

    float lineSpeed;

    protected override void Prepare() => lineSpeed = BulletSpeed;

    protected override float PauseBefore(int index) => 0;

    protected override Flight? FlightOf(int index)
    {
        // A line that would stand still or fly backwards keeps the speed of the one before.
        if (index > 0 && index % WayNum == 0 && lineSpeed - DiffSpeed > 0)
            lineSpeed -= DiffSpeed;
        return new Flight(lineSpeed, WayAbout(CenterAngle, index));
    }
}
