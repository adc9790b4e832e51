using Pollaxe.Player.Weapons.Lasers;

namespace Pollaxe.Player.Weapons.Chain;

/// <summary>A bolt for show: it keeps to its target, hurts nothing and never ends by itself.</summary>
public sealed class LightingTest : BaseBolt
{
    public SceneObject? target;

    public void BeginShoot()
    {
        if (posStart.Exists())
            SetOff(posStart);
    }

    public override void MoveLaser()
    {
        if (target.Exists())
            RunTowards(target.Position);
    }

    public void RestLine()
    {
        (posStart, target, isStart) = (null, null, false);
        line.Span(SceneObject.Position, SceneObject.Position);
    }
}
