using System.Xml.Linq;
using SkiaSharp;

namespace Pollaxe.Baker.Art;

/// <summary>A sprite or figure as code names it, with one rendition for each palette, or just one.</summary>
sealed record Artwork(string Name, XElement Element, PaletteSet? Palettes, Rendition[] Renditions)
{
    public bool IsFigure => Element.Text("figure") is not null;

    public IEnumerable<Picture> Pictures =>
        Renditions.SelectMany(each => each.Parts.Select(part => part.Picture).Prepend(each.Whole)).Distinct();
}

/// <summary>An artwork in one palette. Only a figure has parts.</summary>
sealed record Rendition(Picture Whole, Part[] Parts);

sealed record Part(string Name, string? Parent, Picture Picture, bool Mirrored);

/// <summary>All that is needed to make one sprite. Lengths are in the drawing's units, with y down.</summary>
sealed class Picture
{
    public required string Name { get; init; }
    public required XElement Element { get; init; }

    /// <summary>Plain SVG: definitions, then shapes.</summary>
    public required string Svg { get; init; }

    /// <summary>The rectangle to bake; null to take whatever is drawn.</summary>
    public SKRect? Frame { get; init; }

    public SKPoint Pivot { get; init; }

    /// <summary>The nine-slice margins: left, top, right, bottom.</summary>
    public float[]? Border { get; init; }

    /// <summary>Pixels to a unit of the drawing.</summary>
    public float Resolution { get; init; } = 1;

    /// <summary>Whether it has a texture to itself rather than a place on an atlas page.</summary>
    public bool Alone { get; init; }
}
