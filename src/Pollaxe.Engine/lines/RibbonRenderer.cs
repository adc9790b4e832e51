namespace Pollaxe.Engine.Lines;

/// <summary>What a line is made of. The picture's x runs along the line; without one it is plain colour.</summary>
public sealed record LineLook(Sprite? Picture, Blend Blend = Blend.Additive)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>How often the picture repeats along a line that has no tiling of its own.</summary>
    public float Tiling { get; init; } = 1;

    /// <summary>How far, in world units, each end fades in from nothing, so that no line ends square.</summary>
    public float Fade { get; init; }
}

/// <summary>A textured strip through points. Its widths are in world units, whatever the object's scale.</summary>
public abstract class RibbonRenderer(LineLook look, float width) : Renderer, ITinted
{
    // Keeps an absurd tiling from flooding the draw list.
    const float MostTiles = 256;

    static Vector2[] scratch = new Vector2[64];

    public LineLook Look { get; set; } = look;

    public float StartWidth { get; set; } = width;

    public float EndWidth { get; set; } = width;

    /// <summary>Multiplies both widths.</summary>
    public float WidthFactor { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>A further tint from the first point (0) to the last (1).</summary>
    public Gradient? Colors { get; set; }

    /// <summary>How often the picture repeats along the whole line; null to go by the look.</summary>
    public float? Tiling { get; set; }

    /// <summary>How far into the picture the line starts, in repeats. Raising it scrolls towards the start.</summary>
    public float Offset { get; set; }

    public override Rect? Bounds
    {
        get
        {
            var points = WorldPoints();
            if (points.Length < 2)
                return null;
            var (min, max) = (points[0], points[0]);
            foreach (var point in points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            var margin = new Vector2(MathF.Max(StartWidth, EndWidth) * WidthFactor / 2);
            return Rect.Between(min - margin, max + margin);
        }
    }

    private protected abstract int Count { get; }

    public override void Draw(DrawList list)
    {
        var points = WorldPoints();
        if (points.Length < 2)
            return;
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);

        fadeShare = Look.Fade / length;
        var (fadedIn, fadingOut) = fadeShare < 0.5f ? (fadeShare, 1 - fadeShare) : (0.5f, 0.5f);
        var from = RibAt(points, 0, 0);
        for (var i = 1; i < points.Length; i++)
        {
            var to = RibAt(points, i, from.Along + Vector2.Distance(points[i - 1], points[i]) / length);
            // The fade is straight between these cuts, as the colours are between the corners of a quad.
            var rib = from;
            foreach (var cut in (ReadOnlySpan<float>)[fadedIn, fadingOut])
            {
                if (cut <= rib.Along || cut >= to.Along)
                    continue;
                var next = from.Towards(to, Maths.InverseLerp(from.Along, to.Along, cut));
                DrawTiles(list, rib, next);
                rib = next;
            }
            DrawTiles(list, rib, to);
            from = to;
        }
    }

    /// <summary>The share of the line that the look's fade takes at each end, for the line being drawn.</summary>
    float fadeShare;

    private protected abstract Vector2 WorldPoint(int index);

    /// <summary>The points without repeats, which have no direction. Good until any ribbon asks again.</summary>
    ReadOnlySpan<Vector2> WorldPoints()
    {
        if (scratch.Length < Count)
            scratch = new Vector2[Count * 2];
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            var point = WorldPoint(i);
            if (kept == 0 || !point.IsNear(scratch[kept - 1]))
                scratch[kept++] = point;
        }
        return scratch.AsSpan(0, kept);
    }

    Rib RibAt(ReadOnlySpan<Vector2> points, int index, float along)
    {
        var at = points[index];
        var arriving = (at - points[Math.Max(index - 1, 0)]).Normalized;
        var leaving = (points[Math.Min(index + 1, points.Length - 1)] - at).Normalized;
        var heading = (arriving + leaving).Normalized;
        var halfWidth = Maths.Lerp(StartWidth, EndWidth, along) * WidthFactor / 2;
        return new(at, new Vector2(-heading.Y, heading.X) * halfWidth, along);
    }

    /// <summary>Cuts a segment wherever the picture starts again, so that tiling needs no wrapping texture.</summary>
    void DrawTiles(DrawList list, in Rib from, in Rib to)
    {
        var tiling = Maths.Clamp(Tiling ?? Look.Tiling, Maths.Tolerance, MostTiles);
        var shift = Maths.Repeat(Offset, 1);
        var (first, last) = (shift + from.Along * tiling, shift + to.Along * tiling);
        for (var tile = MathF.Floor(first); tile < last; tile++)
        {
            var (begin, end) = (MathF.Max(first, tile), MathF.Min(last, tile + 1));
            var near = from.Towards(to, Maths.InverseLerp(first, last, begin));
            var far = from.Towards(to, Maths.InverseLerp(first, last, end));
            DrawQuad(list, near, begin - tile, far, end - tile);
        }
    }

    void DrawQuad(DrawList list, in Rib near, float nearX, in Rib far, float farX)
    {
        var region = Look.Picture?.Region ?? default;
        var (left, right) = (region.X + region.Width * nearX, region.X + region.Width * farX);
        var (nearColor, farColor) = (ColorAt(near.Along), ColorAt(far.Along));
        list.Add(Look.Picture?.Texture, Look.Blend,
            (near.At - near.Side, new(left, region.Max.Y), nearColor),
            (far.At - far.Side, new(right, region.Max.Y), farColor),
            (far.At + far.Side, new(right, region.Y), farColor),
            (near.At + near.Side, new(left, region.Y), nearColor));
    }

    Color ColorAt(float along)
    {
        var color = Look.Color * Color * (Colors?.Evaluate(along) ?? Color.White);
        return fadeShare > 0 ? color * Maths.Clamp01(MathF.Min(along, 1 - along) / fadeShare) : color;
    }

    /// <summary>A cut across the strip: its middle, the way to its left edge, and its place from 0 to 1.</summary>
    readonly record struct Rib(Vector2 At, Vector2 Side, float Along)
    {
        public Rib Towards(in Rib other, float t) =>
            new(Vector2.Lerp(At, other.At, t), Vector2.Lerp(Side, other.Side, t), float.Lerp(Along, other.Along, t));
    }
}
