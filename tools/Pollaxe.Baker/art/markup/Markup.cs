using System.Xml;
using System.Xml.Linq;

namespace Pollaxe.Baker.Art;

/// <summary>Reads values from the elements of a drawing, and blames their file and line for bad ones.</summary>
static class Markup
{
    /// <summary>Where an element was written. Copies of the element carry it along.</summary>
    public sealed record Origin(string File, int Line);

    /// <summary>Parses a drawing, with or without the SVG namespaces.</summary>
    public static XElement Load(string file)
    {
        XElement root;
        try
        {
            root = XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException bad)
        {
            throw new BakeException(file, bad.Message, bad.LineNumber);
        }

        foreach (var element in root.DescendantsAndSelf())
        {
            element.AddAnnotation(new Origin(file, ((IXmlLineInfo)element).LineNumber));
            element.Name = element.Name.LocalName;
            element.ReplaceAttributes(element.Attributes()
                .Where(attribute => !attribute.IsNamespaceDeclaration)
                .Select(attribute => new XAttribute(attribute.Name.LocalName, attribute.Value)));
        }
        return root;
    }

    extension(XElement element)
    {
        public Origin Source => element.AncestorsAndSelf().SelectMany(each => each.Annotations<Origin>()).First();

        /// <summary>Null for an element that is neither a sprite nor a figure.</summary>
        public string? ArtworkName => element.Text("sprite") ?? element.Text("figure");

        public BakeException Fault(string message) => new(element.Source.File, message, element.Source.Line);

        public string? Text(string name) => element.Attribute(name)?.Value;

        public string Required(string name) =>
            element.Text(name) ?? throw element.Fault($"<{element.Name}> needs '{name}'.");

        /// <summary>An attribute whose value becomes a name in C#.</summary>
        public string Identifier(string name)
        {
            var text = element.Required(name);
            return text is [>= 'A' and <= 'Z', ..] && text.All(char.IsAsciiLetterOrDigit)
                ? text
                : throw element.Fault($"'{text}' is no name for code: use letters and digits, and a capital first.");
        }

        public float Number(string name, float otherwise) => element.Numbers(name, 1)?[0] ?? otherwise;

        /// <summary>Exactly so many numbers, one standing for all; null if the attribute is absent.</summary>
        public float[]? Numbers(string name, int count)
        {
            if (element.Text(name) is not { } text)
                return null;
            var numbers = Array.ConvertAll(Words(text), word => float.TryParse(word, out var read) ? read : float.NaN);
            if (!numbers.All(float.IsFinite) || (numbers.Length != count && numbers.Length != 1))
                throw element.Fault($"'{name}' takes {count} number(s), not \"{text}\".");
            return numbers.Length == count ? numbers : [.. Enumerable.Repeat(numbers[0], count)];
        }
    }

    public static XElement Group(string transform, object content) =>
        new("g", new XAttribute("transform", transform), content);

    public static string[] Words(string? text) =>
        text?.Split([' ', ',', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>Reads <c>name: value; name: value</c>.</summary>
    public static IEnumerable<KeyValuePair<string, string>> Declarations(string? text, XElement place) =>
        from declaration in (text ?? "").Split(';', StringSplitOptions.TrimEntries)
        where declaration != ""
        select declaration.Split(':', 2, StringSplitOptions.TrimEntries) is [var name and not "", var value]
            && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-')
            ? KeyValuePair.Create(name, value)
            : throw place.Fault($"Expected 'name: value', not \"{declaration}\".");
}
