/*
 * Small helpers on vectors, boxes, colours and arrays, where the array methods that write do so in
 * the caller's own array and return that same reference, while Subarray hands out a fresh one.
 */
namespace Pollaxe.Core.Oddmint.Extensions;

public static class Vector2Extensions
{
    /// <summary>
    /// A quarter turn counterclockwise where y points up, with the length unchanged: (3, 1) becomes
    /// (-1, 3).
    /// </summary>
    public static Vector2 GetPerpendicular(this Vector2 p) => new(-p.Y, p.X);
}

public static class BoundsExtensions
{
    public static Vector3 RandomPoint(this Bounds b) =>
        new(Rand.Range(b.Min.X, b.Max.X), Rand.Range(b.Min.Y, b.Max.Y), Rand.Range(b.Min.Z, b.Max.Z));
}

public static class ColorExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Changes the colours in place.</summary>
    public static Color[] SetAlpha(this Color[] colors, float alpha)
    {
        // The loop variable is a ref into the array, so assigning to it writes the element itself.
        foreach (ref var color in colors.AsSpan())
            color = color.WithAlpha(alpha);
        return colors;
    }
}

public static class ArrayExtensions
{
    /// <summary>Reverses the array in place.</summary>
    public static T[] Reverse<T>(T[] array)
    {
        Array.Reverse(array);
        return array;
    }

    /// <summary>Overwrites part of the array in place.</summary>
    public static T[] SetRange<T>(this T[] array, int start, T[] range)
    {
        range.CopyTo(array, start);
        return array;
    }

    public static T[] Subarray<T>(this T[] array, int start, int length) => array[start..(start + length)];
}
