using ShimSkiaSharp;
using Svg.Skia;
using Matrix = SkiaSharp.SKMatrix;
using Rect = SkiaSharp.SKRect;

namespace Pollaxe.Baker.Art;

/// <summary>
/// Mends and measures the drawing commands that Svg.Skia records, before they are played. It feeds a filter a second
/// recording of the element, without the filters and opacity inside it, which would lose a glow within an outlined
/// body; and a filter left open to the whole canvas would work on all of it, for every small plate of a ship.
/// </summary>
sealed class Recording(SkiaModel skia)
{
    /// <summary>Room for anti-aliasing and rounding, in a filter's own units.</summary>
    const float Slack = 3;

    /// <summary>A filter without an input reads the layer that was really drawn.</summary>
    static readonly SKImageFilter Layer = SKImageFilter.CreateOffset(0, 0);

    readonly Dictionary<SKImageFilter, float> spreads = new(ReferenceEqualityComparer.Instance);

    /// <returns>A rectangle around all that it draws; empty if that is nothing.</returns>
    public Rect Mend(SKPicture picture)
    {
        var next = 0;
        return Mend(picture.Commands ?? [], ref next);
    }

    /// <summary>Goes on to the restore that ends the present save.</summary>
    Rect Mend(IList<CanvasCommand> commands, ref int next)
    {
        var (bounds, matrix) = (Rect.Empty, Matrix.Identity);
        while (next < commands.Count && commands[next++] is var command and not RestoreCanvasCommand)
        {
            if (command is SetMatrixCanvasCommand move)
                matrix = matrix.PreConcat(skia.ToSKMatrix(move.DeltaMatrix));

            var drawn = matrix.MapRect(command switch
            {
                SaveLayerCanvasCommand { Paint.ImageFilter: not null } layer =>
                    MendFilter(layer.Paint, commands, ref next),
                SaveCanvasCommand or SaveLayerCanvasCommand => Mend(commands, ref next),
                DrawPictureCanvasCommand { Picture: { } inner } => Mend(inner),
                DrawPathCanvasCommand { Path: { } path, Paint: { } paint } => Bounds(path, paint),
                DrawImageCanvasCommand image => skia.ToSKRect(image.Dest),
                _ => Rect.Empty,
            });
            if (drawn.Width > 0)
                bounds = bounds.Width > 0 ? Rect.Union(bounds, drawn) : drawn;
        }
        return bounds;
    }

    Rect MendFilter(SKPaint paint, IList<CanvasCommand> commands, ref int next)
    {
        // A filter's region is recorded as a clip just before its layer.
        var place = next - 2;
        paint.ImageFilter = Rewired(paint.ImageFilter!);
        var spread = SpreadOf(paint.ImageFilter) + Slack;
        var reached = Rect.Inflate(Mend(commands, ref next), spread, spread);
        if (place < 0 || commands[place] is not ClipRectCanvasCommand region)
            return reached;
        if (region.Rect.Width != 2 * Expander.Reach)
            return skia.ToSKRect(region.Rect);
        commands[place] = region with { Rect = new SKRect(reached.Left, reached.Top, reached.Right, reached.Bottom) };
        return reached;
    }

    Rect Bounds(SKPath path, SKPaint paint)
    {
        using var outline = skia.ToSKPath(path);
        var mitre = paint.Style == SKPaintStyle.Fill ? 0 : 2 * paint.StrokeWidth;
        return Rect.Inflate(outline.Bounds, mitre, mitre);
    }

    SKImageFilter Rewired(SKImageFilter filter)
    {
        // A flood is a recorded picture too, but one that no element drew.
        if (filter is PictureImageFilter source)
            return source.Picture?.Commands is [{ SourceElementTypeName: null or "" }] ? filter : Layer;
        if (spreads.ContainsKey(filter))
            return filter;

        // Some twenty kinds of filter, with no common way to reach their inputs.
        var furthest = 0f;
        foreach (var property in filter.GetType().GetProperties())
        {
            var value = property.GetValue(filter);
            if (value is SKImageFilter input)
                property.SetValue(filter, Input(input));
            else if (value is SKImageFilter[] inputs)
                property.SetValue(filter, Array.ConvertAll(inputs, Input));
        }
        spreads[filter] = furthest + OwnSpread(filter);
        return filter;

        SKImageFilter Input(SKImageFilter input)
        {
            input = Rewired(input);
            furthest = Math.Max(furthest, SpreadOf(input));
            return input;
        }
    }

    /// <summary>How far a rewired filter, with those that feed it, can carry a pixel.</summary>
    float SpreadOf(SKImageFilter filter) => spreads.GetValueOrDefault(filter);

    static float OwnSpread(SKImageFilter filter) => filter switch
    {
        BlurImageFilter blur => 3 * Math.Max(blur.SigmaX, blur.SigmaY),
        OffsetImageFilter offset => Math.Max(Math.Abs(offset.Dx), Math.Abs(offset.Dy)),
        DilateImageFilter dilate => Math.Max(dilate.RadiusX, dilate.RadiusY),
        DisplacementMapEffectImageFilter displace => Math.Abs(displace.Scale) / 2,
        _ => 0,
    };
}
