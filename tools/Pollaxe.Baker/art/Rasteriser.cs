/*
 * Renders a picture's SVG to a PNG and the pixel rectangle it covers around the origin. Parse
 * wraps the markup in a large canvas, records it and has Recording mend and measure the commands;
 * Draw then plays them into a bitmap of just the needed area. A framed picture keeps its whole
 * frame, while any other is trimmed to its visible pixels.
 */
using SkiaSharp;
using Svg.Skia;

namespace Pollaxe.Baker.Art;

/// <summary>Turns pictures into pixels.</summary>
static class Rasteriser
{
    /// <summary>Raise this when the same SVG should bake to different pixels.</summary>
    const int Version = 3;

    const int Reach = Expander.Reach;

    /// <summary>The clear pixels kept around a trimmed picture, so that its edge is smooth when turned.</summary>
    const int Margin = 2;

    const byte FaintestAlpha = 2;

    /// <summary>
    /// Holds what decides the pixels; name, pivot and border do not, so pictures that differ only
    /// in those share an entry. Zoom is missing too, so only renders at the default zoom belong
    /// under this key.
    /// </summary>
    public static string KeyOf(Picture picture) =>
        Cache.Key(Version, picture.Svg, picture.Resolution, $"{picture.Frame}");

    public static Raster Render(Picture picture, float zoom = 1)
    {
        using var drawing = Parse(picture, out var reached);
        var scale = picture.Resolution * zoom;
        // Without a frame, the measured area grows by 4 pixels a side, whatever the scale: at
        // scale 2 that is 2 units. This leaves room for the margin that trimming keeps.
        var area = Scaled(picture.Frame ?? SKRect.Inflate(reached, 2 * Margin / scale, 2 * Margin / scale), scale);
        if (area.Width is <= 0 or > 2 * Reach || area.Height is <= 0 or > 2 * Reach)
            throw picture.Element.Fault($"{picture.Name} is {area.Width} × {area.Height}: no texture can hold it.");

        using var bitmap = Draw(drawing, area, scale);
        // This check comes before the return for framed pictures, so an empty frame is a fault as
        // well.
        var kept = Inked(bitmap) ?? throw picture.Element.Fault($"{picture.Name} bakes blank.");
        if (picture.Frame is not null)
            return new Raster(area, Raster.Encode(bitmap));

        // The margin may pass the bitmap's edge, and a subset must lie inside it. The subset
        // shares the bitmap's pixels, so the bitmap has to live until the encoding is done.
        kept = SKRectI.Intersect(SKRectI.Inflate(kept, Margin, Margin), bitmap.Info.Rect);
        using var trimmed = new SKBitmap();
        bitmap.ExtractSubset(trimmed, kept);
        // Moves the rectangle from the bitmap's corner back to the drawing's origin.
        kept.Offset(area.Location);
        return new Raster(kept, Raster.Encode(trimmed));
    }

    static SKPicture Parse(Picture picture, out SKRect reached)
    {
        using var svg = new SKSvg();
        try
        {
            // Shifting by Reach puts the origin in the middle of the canvas, so shapes at negative
            // coordinates are drawn too.
            svg.FromSvg($"""
                <svg xmlns="http://www.w3.org/2000/svg" width="{2 * Reach}" height="{2 * Reach}">
                <g transform="translate({Reach} {Reach})" stroke-linejoin="round">{picture.Svg}</g></svg>
                """);
        }
        catch (Exception bad)
        {
            throw picture.Element.Fault($"{picture.Name} is not valid SVG. {bad.Message}");
        }

        var model = svg.Model ?? throw picture.Element.Fault($"{picture.Name} is not valid SVG.");
        var skia = new SkiaModel(svg.Settings);
        // Mend changes the model in place, so it must run before the model is converted below. Its
        // result is cut to the canvas, then shifted back to the drawing's own coordinates.
        reached = SKRect.Intersect(new Recording(skia).Mend(model), SKRect.Create(2 * Reach, 2 * Reach));
        reached.Offset(-Reach, -Reach);
        return skia.ToSKPicture(model)!;
    }

    static SKBitmap Draw(SKPicture drawing, SKRectI area, float scale)
    {
        var bitmap = Raster.Blank(area.Width, area.Height);
        using var canvas = new SKCanvas(bitmap);
        // These apply to a point in reverse: undo the shift by Reach, scale, then move the area's
        // corner to 0, 0. With area.Left at -50, the origin lands on column 50.
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(scale);
        canvas.DrawPicture(drawing, -Reach, -Reach);
        return bitmap;
    }

    /// <summary>The smallest rectangle around all visible pixels; null if there are none.</summary>
    static SKRectI? Inked(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        // Right and bottom are exclusive, so any visible pixel makes right at least 1, and 0 can
        // stand for none.
        int left = width, top = height, right = 0, bottom = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[(y * width + x) * 4 + 3] >= FaintestAlpha)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
            }
        }
        return right == 0 ? null : new SKRectI(left, top, right, bottom);
    }

    /// <summary>
    /// The size is rounded by itself rather than from two rounded edges, so equal frames get equal
    /// textures wherever they lie. At scale 0.5, a left edge of -15 becomes -8 and a width of 30
    /// becomes 15.
    /// </summary>
    static SKRectI Scaled(SKRect rect, float scale) => SKRectI.Create(
        (int)MathF.Floor(rect.Left * scale), (int)MathF.Floor(rect.Top * scale),
        (int)MathF.Round(rect.Width * scale), (int)MathF.Round(rect.Height * scale));
}
