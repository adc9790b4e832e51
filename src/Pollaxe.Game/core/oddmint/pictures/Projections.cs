namespace Pollaxe.Core.Oddmint.Pictures;

/// <summary>The direction that a point of a flat picture stands for. Points run from (0, 0) to (1, 1).</summary>
static class Projections
{
    /// <summary>What a mirror ball shows there. Its rim, and all beyond, shows what lies behind it.</summary>
    public static Vector3 MirrorBall(Vector2 at)
    {
        var onBall = 2 * at - Vector2.One;
        var z = MathF.Sqrt(MathF.Max(0, 1 - onBall.LengthSquared()));
        return new Vector3(2 * z * onBall, 2 * z * z - 1);
    }

    public static Vector3 LatitudeLongitude(Vector2 at)
    {
        var (sin, cos) = float.SinCosPi(2 * (at.X - 0.25f));
        var (rise, reach) = float.SinCosPi(at.Y - 0.5f);
        return new Vector3(-cos * reach, rise, sin * reach);
    }

    /// <summary>A direction as the colour that a direction map stores.</summary>
    public static Color Encode(Vector3 direction) =>
        new((direction.X + 1) / 2, (direction.Y + 1) / 2, (direction.Z + 1) / 2);

    public static Vector3 Decode(Color color) => 2 * new Vector3(color.R, color.G, color.B) - Vector3.One;
}
