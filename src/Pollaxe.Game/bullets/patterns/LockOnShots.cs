/*
 * Turns each pattern towards a target by handing it to Target.Fire, along with a setter for the
 * one field that the base pattern measures its angles from. Shot does not call base.Shot itself,
 * so the firing is left to Fire. The setter overwrites the field, so an angle set there by hand
 * does not outlast it.
 */
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

// Each is its base pattern, with the centre turned to a target.

public sealed class TrelmHoleCircleLockOnShot : TrelmHoleCircleShot
{
    public readonly LockOn Target = new();

    public override void Shot() => Target.Fire(this, angle => HoleCenterAngle = angle);
}

public sealed class TrelmLinearLockOnShot : TrelmLinearShot
{
    public readonly TrackingLockOn Target = new();

    /// <summary>
    /// The base reads Angle for each bullet, so a value set while the string is leaving turns the
    /// bullets still to come.
    /// </summary>
    public override void Shot() => Target.Fire(this, angle => Angle = angle);
}

public sealed class TrelmNwayLockOnShot : TrelmNwayShot
{
    public readonly TrackingLockOn Target = new() { TargetIsPlayerContain = true };

    public override void Shot() => Target.Fire(this, angle => CenterAngle = angle);
}

public sealed class TrelmOverTakeNwayLockOnShot : TrelmOverTakeNwayShot
{
    public readonly LockOn Target = new();

    /// <summary>
    /// Only the first fan is centred on this angle when ShiftAngle is not 0, as each later line
    /// turns further by it.
    /// </summary>
    public override void Shot() => Target.Fire(this, angle => CenterAngle = angle);
}

public sealed class TrelmPaintLockOnShot : TrelmPaintShot
{
    public readonly LockOn Target = new();

    /// <summary>
    /// The base works its start angle out of this field in Prepare, so a value set after that does
    /// not move the picture.
    /// </summary>
    public override void Shot() => Target.Fire(this, angle => PaintCenterAngle = angle);
}

public sealed class TrelmRandomLockOnShot : TrelmRandomShot
{
    public readonly TrackingLockOn Target = new();

    public override void Shot() => Target.Fire(this, angle => RandomCenterAngle = angle);
}

public sealed class TrelmSinWaveBulletNwayLockOnShot : TrelmSinWaveBulletNwayShot
{
    public readonly TrackingLockOn Target = new();

    public override void Shot() => Target.Fire(this, angle => CenterAngle = angle);
}

public sealed class TrelmSpreadNwayLockOnShot : TrelmSpreadNwayShot
{
    public readonly TrackingLockOn Target = new() { TargetIsPlayerContain = true };

    public override void Shot() => Target.Fire(this, angle => CenterAngle = angle);
}

public sealed class TrelmWavingNwayLockOnShot : TrelmWavingNwayShot
{
    public readonly TrackingLockOn Target = new();

    public override void Shot() => Target.Fire(this, angle => WaveCenterAngle = angle);
}
