using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>A string of bullets along one line.</summary>
public class TrelmLinearShot : TrelmPattern
{
    public float Angle = 180;
    public float BetweenDelay = 0.1f;

    protected override float PauseBefore(int index) => BetweenDelay;

    protected override Flight? FlightOf(int index) => At(Angle);
}
