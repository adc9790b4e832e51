using Pollaxe.Bullets.Patterns;
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Tricks;

/// <summary>A ragged jet: bullets of one speed in a cone that does not turn.</summary>
public sealed class TrelmMyWaveXaoXot2 : TrelmRandomSpiralShot
{
    protected override Flight? FlightOf(int index) => At(AnyAngleAbout(StartAngle));
}
