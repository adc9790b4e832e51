/*
 * Turns the marked elements of an SVG file into artworks, ready for the rasteriser. Read finds the
 * elements, and Render expands each one once for every palette, or just once without any, into a
 * picture of the whole. For a figure, PartsOf then cuts the same expanded body into one picture
 * for each distinct part. Nothing is drawn here; what breaks the rules for drawings is thrown as a
 * fault of the element concerned.
 */
using System.Collections.Immutable;
using System.Xml.Linq;
using SkiaSharp;

namespace Pollaxe.Baker.Art;

/// <summary>Finds the sprites and figures of a file.</summary>
sealed class ArtworkReader(Library library)
{
    /// <summary>
    /// The query is lazy: a fault in the file surfaces when the result is enumerated, not when Read
    /// is called.
    /// </summary>
    public IEnumerable<Artwork> Read(string file) =>
        from element in library.Open(file).Descendants()
        where element.ArtworkName is not null
        select Read(element, string.Join('.', library.SubjectOf(file)));

    Artwork Read(XElement element, string subject)
    {
        // The parent must be the root, which has no parent of its own.
        if (element.Parent!.Parent is not null)
            throw element.Fault("A sprite or figure stands directly in <svg>.");
        var name = element.Identifier(element.Text("figure") is null ? "sprite" : "figure");
        var palettes = element.Text("palettes") is { } set ? library.Palettes(set, element) : null;
        // With palettes, the palette's name becomes the last segment of the picture's name, so the
        // renditions of one artwork stay distinct.
        Rendition[] renditions = palettes is null
            ? [Render(element, $"{subject}.{name}", [])]
            : [.. palettes.Members.Select(each => Render(element, $"{subject}.{name}.{each.Name}", each.Values))];
        return new Artwork(name, element, palettes, renditions);
    }

    Rendition Render(XElement source, string name, ImmutableDictionary<string, string> palette)
    {
        // Each rendition has an expander of its own, and its Definitions are read only after
        // Expand has run. The settings below come from the expanded body, not from the source
        // element.
        var expander = new Expander(library);
        var body = expander.Expand(source, palette);
        var frame = FrameOf(body);
        var whole = new Picture
        {
            Name = name,
            Element = source,
            Svg = $"{expander.Definitions}{Tiled(body, frame)}",
            Frame = frame,
            Pivot = PivotOf(body),
            Border = body.Numbers("border", 4),
            Resolution = body.Number("resolution", 1),
            Alone = body.Text("tile") is not null || body.Text("alone") == "true",
        };
        if (whole.Resolution <= 0)
            throw source.Fault("'resolution' must be above 0.");
        // Without a frame both comparisons are false, so the negation rejects a border that has no
        // size. With margins of 10 on all sides, a frame of 20 × 20 just fits and one of 19 × 20
        // does not.
        if (whole.Border is [var left, var top, var right, var bottom]
            && !(left + right <= frame?.Width && top + bottom <= frame?.Height))
            throw source.Fault("A 'border' needs a 'size' or 'box' that it fits into.");
        return new Rendition(whole, source.Text("figure") is null ? [] : PartsOf(body, whole, expander.Definitions));
    }

    /// <summary>
    /// Lists the parts in document order. A part named 'arm' in a mirror occurs twice: the first
    /// copy becomes 'armRight' and is cut to a picture, the second becomes 'armLeft' and reuses
    /// that picture with Mirrored set.
    /// </summary>
    static Part[] PartsOf(XElement body, Picture whole, XElement definitions)
    {
        var elements = body.Descendants().Where(element => element.Text("part") is not null).ToList();
        var paired = elements.Where(element => MirrorCopy(element) is not null).Select(NameOf).ToHashSet();
        Dictionary<string, Picture> pictures = [];
        List<Part> parts = [];
        foreach (var element in elements)
        {
            var name = NameOf(element);
            // The second half is known by having a node before it. Since the first half is visited
            // earlier, its picture is already in the dictionary when the mirrored part looks it
            // up.
            var mirrored = MirrorCopy(element)?.PreviousNode is not null;
            if (!mirrored && !pictures.TryAdd(name, Cut(element)))
                throw element.Fault($"There are two parts named '{name}'.");
            var side = !paired.Contains(name) ? "" : mirrored ? "Left" : "Right";
            var parent = element.Text("parent");
            // A paired parent takes the side of its child, so a left hand hangs on the left arm. A
            // child outside the mirror has no side to add, and must name 'armLeft' or 'armRight'
            // in full to pass the check below.
            if (parent is not null && paired.Contains(parent))
                parent += side;
            parts.Add(new Part(name + side, parent, pictures[name], mirrored));
        }

        if (parts.Count == 0)
            throw body.Fault("A figure needs parts.");
        // Checked only once all parts are listed, so a child may stand before its parent.
        if (parts.Find(part => part.Parent is not null && parts.All(other => other.Name != part.Parent)) is { } orphan)
            throw body.Fault($"The parent '{orphan.Parent}' of '{orphan.Name}' is not a part.");
        return [.. parts];

        // A part gets no frame, so it is trimmed to what it draws. It keeps the whole's
        // definitions, as its shapes may refer to them, and the whole's resolution, so that the
        // parts match in scale.
        Picture Cut(XElement part) => new()
        {
            Name = $"{whole.Name}.{NameOf(part)}",
            Element = part,
            Svg = $"{definitions}{Isolated(part)}",
            Pivot = PivotOf(part),
            Resolution = whole.Resolution,
        };

        static string NameOf(XElement part) => part.Identifier("part");
    }

    /// <summary>The half of a <c>mirror</c> that an element lies in, if any.</summary>
    static XElement? MirrorCopy(XElement element) =>
        element.Ancestors().FirstOrDefault(ancestor => ancestor.Parent?.Text("repeats") == "mirror");

    /// <summary>The part inside the groups around it, emptied of all else.</summary>
    static XElement Isolated(XElement part) => part.Descendants().Any(inner => inner.Text("part") is not null)
        ? throw part.Fault("Parts do not nest: set them side by side, and name a 'parent'.")
        : part.Ancestors().Aggregate(part, (inner, group) => new XElement(group.Name, group.Attributes(), inner));

    /// <summary>Adds the neighbouring tiles, so that what leaves by one edge comes in by the other.</summary>
    static XElement Tiled(XElement body, SKRect? frame)
    {
        if (body.Text("tile") is not { } axes)
            return body;
        if (frame is not { } tile || axes is not ("x" or "y" or "xy"))
            throw body.Fault("'tile' is x, y or xy, and needs a 'size' or 'box'.");
        // Each named axis gets three copies: a tile 64 wide is drawn at -64, 0 and 64. The frame
        // still covers just the middle one, into which the neighbours' overhang reaches.
        return new XElement("g",
            from x in Steps('x')
            from y in Steps('y')
            select Markup.Group($"translate({x * tile.Width} {y * tile.Height})", body));

        int[] Steps(char axis) => axes.Contains(axis) ? [-1, 0, 1] : [0];
    }

    /// <summary>
    /// A 'size' is centred on the origin, so 100 by 40 starts at -50, -20, and it wins over a
    /// 'box', which gives its own corner.
    /// </summary>
    static SKRect? FrameOf(XElement element) =>
        element.Numbers("size", 2) is [var width, var height] ? SKRect.Create(-width / 2, -height / 2, width, height)
        : element.Numbers("box", 4) is { } box ? SKRect.Create(box[0], box[1], box[2], box[3])
        : null;

    /// <summary>
    /// Without a 'pivot' the picture turns about the drawing's origin.
    /// </summary>
    static SKPoint PivotOf(XElement element) => element.Numbers("pivot", 2) is [var x, var y] ? new(x, y) : default;
}
