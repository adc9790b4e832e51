/*
 * Copies a source element recursively into one that needs nothing outside itself but the gathered
 * definitions. Expand works out the variables in scope, merges and substitutes the attributes,
 * resolves colours and references, and fills in the children last. Whatever a reference points to
 * goes through Expand as well, then through Define, which gives it an id and adds it to
 * Definitions. The depth, the ids and the definitions are shared by the calls on one instance,
 * without locking.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Variables = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Pollaxe.Baker.Art;

/// <summary>
/// Rewrites one drawing as plain SVG that stands alone: variables, classes, uses and shorthands are worked out, and
/// only the definitions that it needs come along. So its text is all that its pixels depend on.
/// </summary>
sealed partial class Expander(Library library)
{
    /// <summary>How far from its origin a drawing may reach.</summary>
    public const int Reach = 2048;

    /// <summary>
    /// Both limits turn an endless loop into a fault that names the element, instead of a stack
    /// overflow or a hang.
    /// </summary>
    const int DeepestNesting = 100, LongestChain = 8;

    static readonly string[] Colours = ["fill", "stroke", "stop-color", "flood-color", "lighting-color"];
    /// <summary>
    /// Children that Fill leaves out of the copy. What a drawing needs from them arrives through
    /// references instead.
    /// </summary>
    static readonly string[] Declarations = ["defs", "style", "palettes", "title", "desc"];

    /// <summary>
    /// Keyed by a definition's text before it gets its id, so equal definitions share one.
    /// </summary>
    readonly Dictionary<string, string> idsByContent = [];
    int depth;

    /// <summary>The gradients, filters and clips that the expanded elements refer to.</summary>
    public XElement Definitions { get; } = new("defs");

    public XElement Expand(XElement source, Variables variables)
    {
        // Counts the Expand calls that are open, so plain nesting adds to it as well as uses do;
        // the 101st level fails.
        if (++depth > DeepestNesting)
            throw source.Fault("This element uses itself.");

        // This must come before the attributes, which may use variables from the element's own
        // let.
        variables = Scope(source, variables);
        var copy = new XElement(source.Name);
        // The copy has no parent yet, and Source searches the ancestors, so without this a fault
        // or a lookup from the copy would find no file.
        copy.AddAnnotation(source.Source);
        // Setting a name again replaces its value, which is what makes the later ones win.
        foreach (var (name, value) in AttributesOf(source))
            copy.SetAttributeValue(name, Substitute(value, variables, source));
        // Resolving waits until the attributes are merged, so that an overridden gradient leaves
        // no definition behind and a colour's alpha meets the final opacity. The list is a
        // snapshot because Resolve adds attributes.
        foreach (var attribute in copy.Attributes().ToList())
            Resolve(copy, attribute, variables);
        Fill(copy, source, variables);

        depth--;
        return copy;
    }

    /// <summary>A sprite takes its file's defaults along, so that they reach what it uses from other files.</summary>
    Variables Scope(XElement source, Variables variables)
    {
        if (source.ArtworkName is not null && source.Parent is { } root)
        {
            // These fill gaps only: a value handed down by the caller stays. They are kept as
            // written, and Substitute works out any variables inside them later.
            var defaults = Markup.Declarations(root.Text("let"), root);
            variables = variables.SetItems(defaults.Where(each => !variables.ContainsKey(each.Key)));
        }
        // Each value is worked out at once against those before it, so "w: 4; h: $w" gives h the
        // value 4. Unlike the defaults, these replace what the caller handed down.
        foreach (var (name, value) in Markup.Declarations(source.Text("let"), source))
            variables = variables.SetItem(name, Substitute(value, variables, source));
        return variables;
    }

    /// <summary>Later ones win: the classes in order, the element's own attributes, its style.</summary>
    IEnumerable<KeyValuePair<string, string>> AttributesOf(XElement source) =>
    [
        .. Markup.Words(source.Text("class")).SelectMany(name => library.Class(name, source)),
        .. from attribute in source.Attributes()
           where attribute.Name.LocalName is not ("id" or "class" or "style" or "let")
           select KeyValuePair.Create(attribute.Name.LocalName, attribute.Value),
        .. Markup.Declarations(source.Text("style"), source),
    ];

    /// <summary>
    /// A variable is sought first among those in scope, then among the defaults of the place's file
    /// and its common files. Each round replaces one layer: with a as "$b" and b as "#38f", "$a"
    /// takes two rounds.
    /// </summary>
    string Substitute(string text, Variables variables, XElement place)
    {
        // Defaults and palettes may be written in terms of other variables.
        for (var round = 0; Variable.IsMatch(text); round++)
        {
            if (round == LongestChain)
                throw place.Fault($"{Variable.Match(text)} is defined by itself.");
            text = Variable.Replace(text, match => variables.GetValueOrDefault(match.Groups[1].Value)
                ?? library.Default(match.Groups[1].Value, place)
                ?? throw place.Fault($"{match} has no value here."));
        }
        // Shading comes last because it needs the finished colour: "$a+20" must first become
        // "#38f+20".
        return Paints.Shade(text);
    }

    /// <summary>
    /// Rewrites one attribute in place, taking the first case that fits. A reference such as
    /// url(#glow) is looked up from the copy's file, expanded, and replaced by the id from Define.
    /// The href of a use is left for Fill, which needs it to inline the element. Colour keywords
    /// and rgb values pass unchanged.
    /// </summary>
    void Resolve(XElement copy, XAttribute attribute, Variables variables)
    {
        var (name, value) = (attribute.Name.LocalName, attribute.Value);
        if (value.StartsWith("url(", StringComparison.Ordinal))
            attribute.Value = $"url(#{Define(Expand(library.Element(value[4..].TrimEnd(')'), copy), variables))})";
        else if (name == "href" && copy.Name != "use")
            attribute.Value = "#" + Define(Expand(library.Element(value, copy), variables));
        else if (name == "mix-blend-mode")
            copy.SetAttributeValue("style", $"{name}:{value}");
        else if (!Colours.Contains(name))
            return;
        else if (Paints.Gradient(value, copy) is { } gradient)
            attribute.Value = $"url(#{Define(gradient)})";
        else if (Paints.Parse(value) is { } colour)
            Paints.Set(copy, name, colour);
        else if (!value.All(char.IsAsciiLetter) && !value.StartsWith("rgb", StringComparison.Ordinal))
            throw copy.Fault($"\"{value}\" is not a colour.");
    }

    void Fill(XElement copy, XElement source, Variables variables)
    {
        // The query is lazy: each repeated copy runs it again and gets elements of its own, while
        // a use or a text never expands its children.
        var children = source.Elements()
            .Where(child => !Declarations.Contains(child.Name.LocalName))
            .Select(child => Expand(child, variables));

        if (Repeats.Copies(copy) is { } transforms)
        {
            // A mirror becomes a g holding one g per transform. The old name is kept in the
            // repeats attribute, since the element itself is renamed.
            copy.Add(transforms.Select(transform => Markup.Group(transform, children)));
            copy.SetAttributeValue("repeats", copy.Name.LocalName);
            copy.Name = "g";
        }
        else if (copy.Name == "use")
            Inline(copy, Expand(library.Element(copy.Required("href"), source), variables));
        else if (copy.Name == "text")
            Lettering.Outline(copy, Substitute(source.Value.Trim(), variables, source));
        else
            copy.Add(children);

        // Both steps below need the finished children; by now uses and repeats inside a clip have
        // become groups, which Flatten can dissolve.
        if (copy.Name == "filter")
            Widen(copy);
        if (copy.Name == "clipPath")
            Flatten(copy);
    }

    static void Inline(XElement use, XElement used)
    {
        use.Name = "g";
        // The shift goes after the element's own transform and so acts first on the content:
        // rotate(90) with x 10 gives "rotate(90) translate(10 0)". The x and y are then removed,
        // or they would stay on a g.
        var shift = $"translate({use.Number("x", 0)} {use.Number("y", 0)})";
        use.SetAttributeValue("transform", $"{use.Text("transform")} {shift}".Trim());
        use.Attributes().Where(attribute => attribute.Name.LocalName is "href" or "x" or "y").Remove();
        use.Add(used);
    }

    /// <summary>SVG's own default region cuts a blur off square, and loses a filtered straight line.</summary>
    static void Widen(XElement filter)
    {
        // SVG filters work in linear RGB unless told otherwise.
        filter.SetAttributeValue("color-interpolation-filters", filter.Text("color-interpolation-filters") ?? "sRGB");
        // A filter with a width of its own keeps the region it was given.
        if (filter.Text("width") is not null)
            return;
        filter.SetAttributeValue("filterUnits", "userSpaceOnUse");
        filter.SetAttributeValue("x", -Reach);
        filter.SetAttributeValue("y", -Reach);
        filter.SetAttributeValue("width", 2 * Reach);
        filter.SetAttributeValue("height", 2 * Reach);
    }

    /// <summary>A clip may hold no groups, so each shape takes over the transforms of those around it.</summary>
    static void Flatten(XElement clip)
    {
        var shapes = clip.Descendants().Where(shape => shape.Name != "g").ToList();
        foreach (var shape in shapes)
        {
            // The ancestors come innermost first, but a transform list is written outermost first,
            // hence the Reverse. A path with rotate(45) in a group with translate(5 0) gets
            // "scale(1) translate(5 0) rotate(45)". The clip's own transform is left out.
            var transforms = shape.AncestorsAndSelf().TakeWhile(each => each != clip).Reverse().Attributes("transform");
            shape.SetAttributeValue("transform", "scale(1)" + string.Concat(transforms.Select(at => " " + at.Value)));
        }
        // Only now may the shapes leave their groups, since the loop reads the transforms from
        // their ancestors.
        shapes.Remove();
        clip.ReplaceNodes(shapes);
    }

    /// <summary>
    /// Expects an expanded element: its inner references already carry their new ids and its old id
    /// is gone, so definitions that differ only in name come out as one.
    /// </summary>
    string Define(XElement definition)
    {
        var content = definition.ToString(SaveOptions.DisableFormatting);
        if (idsByContent.TryGetValue(content, out var id))
            return id;
        // The count is read before the entry is added, so the ids run d0, d1, d2.
        idsByContent[content] = id = $"d{idsByContent.Count}";
        definition.SetAttributeValue("id", id);
        Definitions.Add(definition);
        return id;
    }

    /// <summary>
    /// A name ends at the first character that is not an ASCII letter or digit, so a shade may
    /// follow directly: in "$base-20" the name is base.
    /// </summary>
    [GeneratedRegex(@"\$([A-Za-z][A-Za-z0-9]*)")]
    private static partial Regex Variable { get; }
}
