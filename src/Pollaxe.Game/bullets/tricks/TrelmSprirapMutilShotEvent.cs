using Pollaxe.Bullets.Patterns;

namespace Pollaxe.Bullets.Tricks;

/// <summary>A spiral with several arms that winds the other way at each firing.</summary>
public sealed class TrelmSprirapMutilShotEvent : TrelmSpiralMultiShot
{
    protected override void Complain(string complaint) => Log.Info(complaint);

    protected override void Finish()
    {
        ShiftAngle = -ShiftAngle;
        base.Finish();
    }
}
