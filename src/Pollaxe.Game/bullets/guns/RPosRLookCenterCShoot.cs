namespace Pollaxe.Bullets.Guns;

/// <summary>
/// Sends each bullet into a cone that faces the middle of the area, the narrower the nearer it starts to the edges.
/// The area must be centred on x = 0.
/// </summary>
public sealed class RPosRLookCenterCShoot : RandomPosCustomShoot
{
    protected override void ShootBullet(Vector2 spawnPos, Vector2 shootDirection)
    {
        var (across, down) = (area.rangeRandomPosX, area.rangeRandomPosY);
        var centre = new Vector2(across.X + across.Y, down.X + down.Y) / 2;
        var h = NearnessToEdge(spawnPos.X, 0, across);
        var v = NearnessToEdge(spawnPos.Y, centre.Y, down);
        var halfCone = (360 - h - v + MathF.Max(MathF.Max(h, v) - 90, 0)) / 2;
        var heading = (centre - spawnPos).Angle + Rand.Range(-halfCone, halfCone);
        base.ShootBullet(spawnPos, Vector2.FromAngle(heading));
    }

    /// <summary>From 0 in the middle to 180 at either end of the range.</summary>
    static float NearnessToEdge(float value, float middle, Vector2 range) =>
        180 * Maths.InverseLerp(middle, value > middle ? range.Y : range.X, value);
}
