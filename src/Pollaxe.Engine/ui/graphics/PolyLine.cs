namespace Pollaxe.Engine.UI;

/// <summary>A band through points of its object's space, or a row of dots along them.</summary>
public sealed class PolyLine : Graphic
{
    /// <summary>How many half widths a sharp corner may stick out.</summary>
    const float LongestMitre = 2;

    public IReadOnlyList<Vector2> Points { get; set; } = [];

    public float Thickness { get; set; } = 8;

    /// <summary>
    /// Laid along each stretch from left to right, or the picture of one dot. Without it the line is plain.
    /// </summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The distance from dot to dot; at 0 the line is unbroken.</summary>
    public float DotSpacing { get; set; }

    private protected override Rect Extent
    {
        get
        {
            Rect extent = default;
            for (var i = 0; i < Points.Count; i++)
                extent = extent.Union(Rect.Around(Points[i], new(Thickness * LongestMitre)));
            return extent;
        }
    }

    private protected override void Draw(DrawList list, in Matrix3x2 toWorld)
    {
        if (DotSpacing > 0)
            DrawDots(list, toWorld);
        else
            DrawBand(list, toWorld);
    }

    void DrawBand(DrawList list, Matrix3x2 toWorld)
    {
        var region = Sprite?.Region ?? default;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to, fromSide, toSide) = (Points[i - 1], Points[i], SideAt(i - 1), SideAt(i));
            list.Add(Sprite?.Texture, Blend.Normal,
                Corner(from + fromSide, 0, 0), Corner(to + toSide, 1, 0),
                Corner(to - toSide, 1, 1), Corner(from - fromSide, 0, 1));
        }

        (Vector2, Vector2, Color) Corner(Vector2 point, float u, float v) =>
            (Vector2.Transform(point, toWorld), region.Min + region.Size * new Vector2(u, v), Color);
    }

    void DrawDots(DrawList list, in Matrix3x2 toWorld)
    {
        var (along, toScreen) = (0f, toWorld * list.WorldToScreen);
        for (var i = 1; i < Points.Count; i++)
        {
            var step = Points[i] - Points[i - 1];
            for (; along < step.Length(); along += DotSpacing)
            {
                var dot = Rect.Around(Points[i - 1] + step.Normalized * along, new(Thickness));
                if (dot.Transformed(toScreen).Touches(list.Clip))
                    list.Add(Sprite?.Texture, Sprite?.Region ?? default, dot, toWorld, Color);
            }
            along -= step.Length();
        }
    }

    /// <summary>From a point to the band's left edge, on the line that halves the corner there.</summary>
    Vector2 SideAt(int index)
    {
        var arriving = (Points[index] - Points[Math.Max(index - 1, 0)]).Normalized;
        var leaving = (Points[Math.Min(index + 1, Points.Count - 1)] - Points[index]).Normalized;
        var heading = (arriving + leaving).Normalized;
        var straightness = MathF.Max(Vector2.Dot(heading, arriving), Vector2.Dot(heading, leaving));
        return heading.Rotated(90) * (Thickness / 2 / MathF.Max(straightness, 1 / LongestMitre));
    }
}
