/*
 * Takes the drawings from SVG to finished outputs: it reads the artworks, bakes their pictures
 * through the cache, groups them by folder into subjects, writes the pages, and last the code.
 * Each stage is complete before the next begins, since packing needs the pixels and the code needs
 * the paths of the pages.
 */
namespace Pollaxe.Baker.Art;

/// <summary>Bakes each folder of drawings to its own pages, and writes the classes that name them.</summary>
public sealed class ArtOven : IOven
{
    public string Folder => "art";

    public void Bake(Batch batch)
    {
        var library = new Library(batch.SourceFolder);
        var reader = new ArtworkReader(library);
        // Read is lazy, so ToList makes the parsing happen inside the worker; without it the work
        // would fall to the single thread that flattens the results.
        var artworks = batch.Sources.Where(file => Path.GetExtension(file) == ".svg")
            .InParallel(file => reader.Read(file).ToList())
            .SelectMany(found => found).ToList();
        // Pictures are compared by reference, and one listed twice would make ToDictionary throw;
        // Artwork.Pictures therefore yields a picture shared by mirrored parts once.
        var baked = artworks.SelectMany(artwork => artwork.Pictures)
            .InParallel(picture => Bake(picture, batch.Cache))
            .ToDictionary(each => each.Picture);

        var subjects = artworks.GroupBy(artwork => Path.GetDirectoryName(artwork.Element.Source.File))
            .Select(folder => new Subject(library.SubjectOf(folder.First().Element.Source.File), [.. folder], baked))
            .ToList();
        var paths = subjects.SelectMany(subject => subject.Pages, (subject, page) => (page, file: subject.FileOf(page)))
            .InParallel(each => (each.page, batch.WriteAsset(each.file, each.page.Png(batch.Cache))))
            .ToDictionary();

        foreach (var subject in subjects)
            batch.WriteCode($"Art.{subject.Name}.g.cs", ArtCode.Of(subject, paths));
        batch.WriteCode("Art.g.cs", ArtCode.Index(subjects));
        batch.WriteCode("Palettes.g.cs", ArtCode.Of(artworks.Select(artwork => artwork.Palettes).OfType<PaletteSet>()));
    }

    static Baked Bake(Picture picture, Cache cache)
    {
        var key = Rasteriser.KeyOf(picture);
        return new Baked(picture, key, Raster.FromBytes(cache.Get(key, () => Rasteriser.Render(picture).ToBytes())));
    }
}
