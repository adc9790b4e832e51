using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>One even ring, all at once.</summary>
public class TrelmCircleShot : TrelmPattern
{
    protected override Flight? FlightOf(int index) => At(Spoke(index, BulletNum));
}
