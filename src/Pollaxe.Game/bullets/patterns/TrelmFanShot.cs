using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>Fires its bullets in lines of <see cref="WayNum"/>, each line a fan.</summary>
public abstract class TrelmFanShot(int wayNum, float betweenAngle) : TrelmPattern
{
    public int WayNum = wayNum;
    public float BetweenAngle = betweenAngle;
    public float NextLineDelay = 0.1f;

    protected override string? Complaint => BulletNum < 1 || BulletSpeed <= 0 || WayNum <= 0
        ? "Cannot shot because BulletNum or BulletSpeed or WayNum is not set."
        : null;

    protected override float PauseBefore(int index) => index % WayNum == 0 ? NextLineDelay : 0;

    protected int LineOf(int index) => index / WayNum;

    /// <summary>The bullet's angle in a fan whose first bullet flies at <paramref name="baseAngle"/>.</summary>
    protected float WayFrom(float baseAngle, int index) =>
        TrelmUtil.GetShiftedAngle(index % WayNum, baseAngle, BetweenAngle);

    /// <summary>The bullet's angle in a fan that lies evenly about <paramref name="centre"/>.</summary>
    protected float WayAbout(float centre, int index) =>
        WayFrom(WayNum % 2 == 0 ? centre - BetweenAngle / 2 : centre, index);
}
