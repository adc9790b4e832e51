using Pollaxe.Core.Oddmint.Pictures;

namespace Pollaxe.Core.Oddmint.Utils;

public static class TextureGenerator
{
    /// <summary>A direction map of a mirror ball.</summary>
    public static Texture2D SphericalMapping(int width, int height) =>
        Paint(width, height, at => Projections.Encode(Projections.MirrorBall(at)));

    /// <summary>A direction map by latitude and longitude.</summary>
    public static Texture2D CylindricalMapping(int width, int height) =>
        Paint(width, height, at => Projections.Encode(Projections.LatitudeLongitude(at)));

    /// <summary>One cell of Perlin noise, in grey.</summary>
    public static Texture2D PerlinNoise(int width, int height) =>
        Paint(width, height, at => Color.Lerp(Color.Black, Color.White, Noise(at)));

    /// <summary>Paints by points that run from (0, 0) to just short of (1, 1).</summary>
    internal static Texture2D Paint(int width, int height, Func<Vector2, Color> colorAt) =>
        Texture2D.Painted(width, height, (x, y) => colorAt(new Vector2((float)x / width, (float)y / height)));

    static float Noise(Vector2 at)
    {
        var (below, above) = (Blend(Slope(0, 0), Slope(1, 0), at.X), Blend(Slope(0, 1), Slope(1, 1), at.X));
        return 0.5f + Blend(below, above, at.Y) / float.Sqrt(2);

        float Slope(int x, int y) =>
            Vector2.Dot(Vector2.FromAngle(new RandomSource(x + 2 * y).Range(0f, 360)), at - new Vector2(x, y));

        static float Blend(float from, float to, float t) => Maths.Lerp(from, to, t * t * t * (t * (6 * t - 15) + 10));
    }
}
