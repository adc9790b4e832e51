namespace Pollaxe.Engine.UI;

/// <summary>The way in which an image grows as its fill rises.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise }

/// <summary>A sprite stretched over its widget, in nine slices if it has a border.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    const int Octants = 8;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether, lacking a sprite, it is a plain rectangle of its colour rather than nothing.</summary>
    public bool IsPlain { get; init; }

    /// <summary>Whether the sprite keeps its proportions, centred and as large as fits.</summary>
    public bool KeepsAspect { get; set; }

    public Blend Blend { get; set; }

    public ColorShift? Shift { get; set; }

    /// <summary>How much of it is drawn, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>
    /// Slides a tiling sprite through the widget, in lengths of itself; y moves the view up the picture.
    /// </summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// The room that its layout has for it: <see cref="SetNativeSize"/> shrinks a larger sprite into this.
    /// </summary>
    public Vector2? Room { get; set; }

    /// <summary>Gives the widget the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        var size = Sprite.CanvasSize;
        Widget.Size = Room is { } room ? size * MathF.Min(1, ScaleToFit(size, room)) : size;
    }

    static float ScaleToFit(Vector2 size, Vector2 room) => MathF.Min(room.X / size.X, room.Y / size.Y);

    private protected override void Draw(DrawList list, in Matrix3x2 toWorld)
    {
        var area = Widget.Rect;
        if (area.Width <= 0 || area.Height <= 0 || (Sprite is null && !IsPlain))
            return;
        if (KeepsAspect && Sprite is not null)
            area = Rect.Around(area.Center, Sprite.Size * ScaleToFit(Sprite.Size, area.Size));
        var region = Sprite?.Region ?? default;
        region = new(region.Min + Offset * new Vector2(region.Width, -region.Height), region.Size);

        list.Shift = Shift;
        if (FillMode == FillMode.Clockwise && Fill < 1)
            DrawSector(list, area, region, toWorld);
        else
            DrawSlices(list, area, region, toWorld);
        list.Shift = null;
    }

    void DrawSlices(DrawList list, in Rect area, in Rect region, in Matrix3x2 toWorld)
    {
        var border = Sprite?.Border ?? default;
        var scale = BorderScale(area.Size);
        var (min, max) = (area.Min, area.Max);
        ReadOnlySpan<float> xs = [min.X, min.X + border.Left * scale, max.X - border.Right * scale, max.X];
        ReadOnlySpan<float> ys = [min.Y, min.Y + border.Bottom * scale, max.Y - border.Top * scale, max.Y];
        ReadOnlySpan<float> us = [region.X, region.X + border.Left, region.Max.X - border.Right, region.Max.X];
        ReadOnlySpan<float> vs = [region.Max.Y, region.Max.Y - border.Bottom, region.Y + border.Top, region.Y];
        var filled = Filled(area);

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
                var part = slice.Intersection(filled);
                if (part.Width <= 0 || part.Height <= 0)
                    continue;
                var source = Rect.Between(new(us[column], vs[row + 1]), new(us[column + 1], vs[row]));
                var pixels = Rect.Between(
                    PixelAt(new(part.X, part.Max.Y), slice, source), PixelAt(new(part.Max.X, part.Y), slice, source));
                list.Add(Sprite?.Texture, pixels, part, toWorld, Color, Blend);
            }
        }
    }

    /// <summary>
    /// Canvas units to a pixel of the border. Corners shrink evenly where they would not fit, and a picture that is
    /// sliced across only keeps the shape of its ends at any height.
    /// </summary>
    float BorderScale(Vector2 size)
    {
        if (Sprite is null)
            return 0;
        var margins = Sprite.Border.Size;
        var natural = margins.Y == 0 ? size.Y / Sprite.Region.Height : Sprite.CanvasSize.X / Sprite.Region.Width;
        return MathF.Min(natural, ScaleToFit(margins, size));
    }

    Rect Filled(in Rect area) => FillMode switch
    {
        FillMode.FromLeft => area with { Width = area.Width * Fill },
        FillMode.FromRight => area with { X = area.Max.X - area.Width * Fill, Width = area.Width * Fill },
        FillMode.FromBottom => area with { Height = area.Height * Fill },
        _ => area with { Y = area.Max.Y - area.Height * Fill, Height = area.Height * Fill },
    };

    void DrawSector(DrawList list, Rect area, Rect region, Matrix3x2 toWorld)
    {
        var hub = Corner(area.Center);
        for (var octant = 0; octant < Fill * Octants; octant++)
        {
            var end = Corner(OnEdge(MathF.Min(octant + 1, Fill * Octants)));
            list.Add(Sprite?.Texture, Blend, hub, Corner(OnEdge(octant)), end, end);
        }

        Vector2 OnEdge(float octants)
        {
            var ray = Vector2.FromAngle(90 - octants * (360f / Octants));
            return area.Center + ray / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)) * area.Size / 2;
        }

        (Vector2, Vector2, Color) Corner(Vector2 point) =>
            (Vector2.Transform(point, toWorld), PixelAt(point, area, region), Color);
    }

    static Vector2 PixelAt(Vector2 point, in Rect area, in Rect region)
    {
        var share = (point - area.Min) / area.Size;
        return region.Min + region.Size * share.WithY(1 - share.Y);
    }
}
