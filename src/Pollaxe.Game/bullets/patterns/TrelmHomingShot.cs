using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>A string of bullets, each of which starts at the target and then steers after it.</summary>
public sealed class TrelmHomingShot : TrelmPattern
{
    public readonly LockOn Target = new() { TargetIsPlayerContain = true };
    public float BetweenDelay = 0.1f;

    /// <summary>Degrees a second.</summary>
    public float HomingAngleSpeed = 20;

    protected override float PauseBefore(int index) => BetweenDelay;

    protected override Flight? FlightOf(int index)
    {
        var target = Target.Pick();
        return At(AngleTo(target)) with { homing = true, homingTarget = target, homingAngleSpeed = HomingAngleSpeed };
    }
}
