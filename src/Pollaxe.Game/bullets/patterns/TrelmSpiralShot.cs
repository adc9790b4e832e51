using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>Single bullets from a gun that turns a little after each.</summary>
public class TrelmSpiralShot : TrelmPattern
{
    public float StartAngle = 180;
    public float ShiftAngle = 5;
    public float BetweenDelay = 0.2f;

    protected override float PauseBefore(int index) => BetweenDelay;

    protected override Flight? FlightOf(int index) => At(StartAngle + ShiftAngle * index);
}
