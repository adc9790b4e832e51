/*
 * Packs the pictures of one folder's artworks onto pages when it is constructed, then tells where
 * each picture landed. The constructor checks the path and names before it packs, so a bad folder
 * fails early. A picture leads to its bake in the dictionary passed in, and the bake's key leads
 * to its page and region.
 */
using SkiaSharp;

namespace Pollaxe.Baker.Art;

/// <summary>The art of one folder, on pages of its own so that the game loads only what it shows.</summary>
sealed class Subject
{
    readonly Dictionary<Picture, Baked> baked;
    readonly Dictionary<string, (Page, SKRectI)> places;

    public Subject(string[] path, Artwork[] artworks, Dictionary<Picture, Baked> baked)
    {
        (Path, Artworks, this.baked) = (path, artworks, baked);
        if (path.Length == 0)
            throw artworks[0].Element.Fault("A sprite belongs in the folder of its subject.");
        // Add returns false for a name already in the set, so a second artwork of one name fails,
        // and so does one called All or like the folder itself.
        HashSet<string> names = ["All", path[^1]];
        if (artworks.FirstOrDefault(artwork => !names.Add(artwork.Name)) is { } twin)
            throw twin.Element.Fault($"The name '{twin.Name}' is taken in Art.{Name}.");

        Pages = Page.Pack(artworks.SelectMany(artwork => artwork.Pictures).Select(picture => baked[picture]));
        // ToDictionary throws on a repeated key, so the pages may hold each key only once.
        places = Pages.SelectMany(page => page.Placed, (page, each) => (each.Baked.Key, (page, each.Region)))
            .ToDictionary();
    }

    /// <summary>The nested classes below <c>Art</c>.</summary>
    public string[] Path { get; }

    public string Name => string.Join('.', Path);
    public Artwork[] Artworks { get; }
    public List<Page> Pages { get; }

    public string FileOf(Page page) => $"{string.Join('-', Path).ToLowerInvariant()}-{Pages.IndexOf(page)}.png";

    public (Page Page, SKRectI Region) PlaceOf(Picture picture) => places[baked[picture].Key];

    public SKRectI BoundsOf(Picture picture) => baked[picture].Raster.Bounds;
}
