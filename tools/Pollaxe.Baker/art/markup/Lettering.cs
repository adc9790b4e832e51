using System.Xml.Linq;
using SkiaSharp;

namespace Pollaxe.Baker.Art;

/// <summary>Sets text in the game's heading face, so that a bake never depends on the machine's fonts.</summary>
static class Lettering
{
    public static readonly SKTypeface Face =
        SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("Lettering.ttf"));

    /// <summary>Turns a <c>text</c> element into the path of its letters, centred on x unless anchored.</summary>
    public static void Outline(XElement element, string text)
    {
        using var font = new SKFont(Face, element.Number("font-size", 32)) { Hinting = SKFontHinting.None };
        var spacing = element.Number("letter-spacing", 0);
        var width = font.MeasureText(text) + spacing * (text.Length - 1);
        var lead = width * element.Text("text-anchor") switch { "start" => 0, "end" => 1, _ => 0.5f };
        var places = font.GetGlyphPositions(text, new SKPoint(element.Number("x", 0) - lead, element.Number("y", 0)));
        SKPoint[] spaced = [.. places.Select((place, index) => place + new SKPoint(index * spacing, 0))];
        using var letters = font.GetTextPath(text, spaced);
        element.Name = "path";
        element.SetAttributeValue("d", letters.ToSvgPathData());
    }
}
