/*
 * Loads drawings when they are first asked for and finds the elements, classes, palettes and
 * defaults that they name. Each lookup hands its table to Find, which goes through the documents
 * in a file's scope and takes the first hit. Documents and scopes stay cached as long as the
 * library lives, so later changes on disk go unseen. Except for Default, which returns null, a
 * failed lookup blames the element that asked.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pollaxe.Baker.Art;

/// <summary>
/// The drawings below the art folder. A name is looked up in the file that uses it, then in the common files
/// (<c>_*.svg</c>) of that file's folder, then in those of each folder above.
/// </summary>
sealed partial class Library(string root)
{
    /// <summary>
    /// Parallel callers may both parse a file, but GetOrAdd hands them the same stored document.
    /// </summary>
    readonly ConcurrentDictionary<string, Document> documents = [];
    readonly ConcurrentDictionary<string, Document[]> scopes = [];

    /// <summary>
    /// This is the cached tree itself, shared with later lookups, so callers must copy it rather
    /// than change it.
    /// </summary>
    public XElement Open(string file) => Read(file).Root;

    /// <summary>The folders between the art folder and a file, as names for code.</summary>
    public string[] SubjectOf(string file) =>
    [
        .. from folder in Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar)[..^1]
           select string.Concat(folder.Split('-', StringSplitOptions.RemoveEmptyEntries).Select(Capitalised)),
    ];

    /// <summary>The element behind <c>#name</c>, or <c>folder/file.svg#name</c> from the art folder.</summary>
    public XElement Element(string reference, XElement user)
    {
        // There must be exactly one #. In "#eye" the path is empty, which means the user's own
        // file; any other path starts at the art folder, not at the user's folder.
        if (reference.Split('#') is not [var path, var name])
            throw user.Fault($"'{reference}' is not of the form #name or folder/file.svg#name.");
        var file = path == "" ? user.Source.File : Path.GetFullPath(path, root);
        if (!File.Exists(file))
            throw user.Fault($"There is no drawing '{path}'.");
        // The search covers the scope of the file referred to, so a name missing there may still
        // come from its common files.
        return Find(file, document => document.Named, name) ?? throw user.Fault($"Nothing is named '{reference}'.");
    }

    /// <summary>
    /// A rule with no declarations gives an empty array, which counts as found; only null is a
    /// fault.
    /// </summary>
    public KeyValuePair<string, string>[] Class(string name, XElement user) =>
        Find(user.Source.File, document => document.Classes, name) ?? throw user.Fault($"There is no class '{name}'.");

    public PaletteSet Palettes(string name, XElement user) =>
        Find(user.Source.File, document => document.Palettes, name)
        ?? throw user.Fault($"There are no palettes '{name}'.");

    /// <summary>What the <c>let</c> of a root element in the file's scope says about a variable.</summary>
    public string? Default(string variable, XElement user) =>
        Find(user.Source.File, document => document.Defaults, variable);

    /// <summary>
    /// SubjectOf joins the results, so night-sky becomes NightSky. The word must not be empty,
    /// which SubjectOf ensures by dropping empty parts.
    /// </summary>
    public static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    /// <summary>
    /// T is a class so that null can mean absent. The order of the scope decides: a name in the
    /// file hides the same name in a common file.
    /// </summary>
    T? Find<T>(string file, Func<Document, Dictionary<string, T>> table, string name) where T : class =>
        scopes.GetOrAdd(file, ScopeOf)
            .Select(document => table(document).GetValueOrDefault(name))
            .FirstOrDefault(found => found is not null);

    Document[] ScopeOf(string file)
    {
        List<string> files = [file];
        // Parent paths only get shorter, so the length tells when the walk has left the art
        // folder: with root /art, a file in /art/cats visits /art/cats and /art, then stops. A
        // common file is listed twice in its own scope, which changes nothing as the first hit
        // wins.
        for (var folder = Directory.GetParent(file); folder?.FullName.Length >= root.Length; folder = folder.Parent)
            files.AddRange(Directory.GetFiles(folder.FullName, "_*.svg").Order(StringComparer.Ordinal));
        return [.. files.Select(Read)];
    }

    Document Read(string file) => documents.GetOrAdd(file, _ => new Document(Markup.Load(file)));

    sealed partial class Document
    {
        public Document(XElement root)
        {
            Root = root;
            foreach (var (name, value) in Markup.Declarations(root.Text("let"), root))
                Defaults[name] = value;
            foreach (var element in root.Descendants())
            {
                // An id takes precedence over a sprite or figure name. Names must be unique within
                // one file only, and the root itself is not among its descendants.
                if ((element.Text("id") ?? element.ArtworkName) is { } name && !Named.TryAdd(name, element))
                    throw element.Fault($"'{name}' is used twice in this file.");
                if (element.Name == "palettes")
                    Palettes[element.Identifier("name")] = PaletteSet.Read(element);
                if (element.Name == "style")
                    ReadClasses(element);
            }
        }

        public XElement Root { get; }
        public Dictionary<string, XElement> Named { get; } = [];
        public Dictionary<string, KeyValuePair<string, string>[]> Classes { get; } = [];
        public Dictionary<string, PaletteSet> Palettes { get; } = [];
        public Dictionary<string, string> Defaults { get; } = [];

        /// <summary>
        /// A later rule for the same class replaces the earlier one whole; their declarations are
        /// not merged.
        /// </summary>
        void ReadClasses(XElement style)
        {
            // Comments go first, since one may hold braces or whole rules.
            var text = Comment.Replace(style.Value, "");
            // Whatever is left once the rules are cut out was not understood: "p { fill: red }"
            // has no leading dot, so it remains and is reported.
            if (Rule.Replace(text, "").Trim() is { Length: > 0 } rest)
                throw style.Fault($"A style holds only rules like '.name {{ … }}', not \"{rest}\".");
            foreach (Match rule in Rule.Matches(text))
                Classes[rule.Groups[1].Value] = [.. Markup.Declarations(rule.Groups[2].Value, style)];
        }

        [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
        private static partial Regex Comment { get; }

        [GeneratedRegex(@"\.([\w-]+)\s*\{([^}]*)\}")]
        private static partial Regex Rule { get; }
    }
}
