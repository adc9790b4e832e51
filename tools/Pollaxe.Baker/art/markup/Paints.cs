/*
 * Turns colour shorthands into values that plain SVG understands. Shade rewrites colours with
 * steps wherever they occur in a text, Gradient builds an element from a gradient written in
 * place, and Set splits a colour into an opaque part and an opacity. Shade has to run before the
 * others, because Parse accepts only hex digits and knows no steps.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Pollaxe.Baker.Art;

/// <summary>The shorthands for colours: shades such as <c>#38f+20</c>, and gradients written in place.</summary>
static partial class Paints
{
    /// <summary>Shadows lean to the blue of the night sky rather than to black.</summary>
    static readonly SKColor Shadow = new(6, 8, 26);

    /// <summary>Works out <c>+N</c> (per cent lighter), <c>-N</c> (darker) and <c>/N</c> (opacity).</summary>
    public static string Shade(string text) => Shaded.Replace(text, match =>
    {
        // The pattern lets five or seven digits through, which Parse refuses, so such text stays
        // as written.
        if (Parse(match.Groups["colour"].Value) is not { } colour)
            return match.Value;
        // Steps apply from left to right, each to the result of the one before. "#000+50/50" first
        // becomes #7f7f7f, then gets alpha 7f, giving "#7f7f7f7f".
        foreach (var step in match.Groups["step"].Captures.Select(capture => capture.Value))
        {
            // The cap keeps the channels in range: +150 gives plain white.
            var share = Math.Min(float.Parse(step[1..]) / 100, 1);
            colour = step[0] == '/'
                ? colour.WithAlpha((byte)(colour.Alpha * share))
                : Mix(colour, step[0] == '+' ? SKColors.White : Shadow, share);
        }
        return Opaque(colour) + (colour.Alpha == byte.MaxValue ? "" : $"{colour.Alpha:x2}");
    });

    /// <summary>Reads <c>#rgb</c>, <c>#rgba</c>, <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static SKColor? Parse(string text)
    {
        // Null means that this is no hex colour, and the caller decides whether that is an error.
        if (text is not ['#', .. var digits] || !digits.All(char.IsAsciiHexDigit))
            return null;
        // Short forms double each digit: #38f reads as #3388ff.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length is not (6 or 8))
            return null;
        // Six digits are padded with ff, which makes the colour opaque.
        var bytes = Convert.FromHexString(digits.PadRight(8, 'f'));
        return new SKColor(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    /// <summary>Sets a colour attribute, moving any alpha to the opacity attribute that goes with it.</summary>
    public static void Set(XElement element, string attribute, SKColor colour)
    {
        element.SetAttributeValue(attribute, Opaque(colour));
        // Thus stop-color goes with stop-opacity, and fill with fill-opacity.
        var opacity = attribute.Replace("-color", "") + "-opacity";
        // An opacity already present is multiplied, not replaced: 0.5 with alpha 128 gives about
        // 0.25.
        if (colour.Alpha < byte.MaxValue)
            element.SetAttributeValue(opacity, element.Number(opacity, 1) * colour.Alpha / byte.MaxValue);
    }

    /// <summary>The gradient meant by <c>down(…)</c>, <c>across(…)</c>, <c>slant(…)</c>, <c>radial(…)</c> or
    /// <c>ball(…)</c>; null for any other text.</summary>
    public static XElement? Gradient(string text, XElement place)
    {
        // Splitting "down(#fff, #000)" leaves an empty third part, so nothing may follow the
        // bracket. An rgb(…) value also has three parts, but Shape does not know its kind, so it
        // yields null.
        if (text.Split('(', ')') is not [var kind, var list, ""] || Shape(kind) is not { } gradient)
            return null;

        var stops = list.Split(',');
        foreach (var (index, words) in stops.Select(Markup.Words).Index())
        {
            if (words.Length is not (1 or 2) || Parse(words[0]) is not { } colour)
                throw place.Fault($"Each stop of \"{text}\" is a #colour, then its place from 0 to 1 if wanted.");
            var stop = new XElement("stop");
            // Stops without a place are spread evenly: three get 0, 0.5 and 1. The Max spares a
            // single stop a division by zero.
            stop.SetAttributeValue("offset", words.Length == 2 ? words[1] : index / Math.Max(stops.Length - 1f, 1));
            Set(stop, "stop-color", colour);
            gradient.Add(stop);
        }
        return gradient;
    }

    /// <summary>
    /// Builds a new element on each call, because Gradient adds stops to it and Expander later
    /// gives it an id.
    /// </summary>
    static XElement? Shape(string kind) => kind switch
    {
        "down" => XElement.Parse("""<linearGradient x2="0" y2="1"/>"""),
        "across" => XElement.Parse("""<linearGradient x2="1" y2="0"/>"""),
        "slant" => XElement.Parse("""<linearGradient x2="1" y2="1"/>"""),
        "radial" => XElement.Parse("<radialGradient/>"),
        "ball" => XElement.Parse("""<radialGradient cx=".36" cy=".3" r=".78"/>"""),
        _ => null,
    };

    static string Opaque(SKColor colour) => $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";

    /// <summary>
    /// Keeps the alpha of the first colour. With a share from 0 to 1 the result fits a byte, and
    /// the cast drops the fraction.
    /// </summary>
    static SKColor Mix(SKColor from, SKColor to, float share)
    {
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), from.Alpha);

        byte Blend(byte a, byte b) => (byte)float.Lerp(a, b, share);
    }

    [GeneratedRegex(@"(?<colour>#[0-9a-fA-F]{3,8})(?<step>[-+/]\d+)+")]
    private static partial Regex Shaded { get; }
}
