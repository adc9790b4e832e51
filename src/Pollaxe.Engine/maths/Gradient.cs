namespace Pollaxe.Engine;

/// <summary>Colours blended between stops, given in rising order. Outside them it holds its end colours.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    /// <summary>The colours at even steps from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => ((float)i / Math.Max(1, colors.Length - 1), color))]);

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return stops[^1].Color;
    }
}
