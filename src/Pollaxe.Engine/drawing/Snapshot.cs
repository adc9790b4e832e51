using System.Runtime.InteropServices;

namespace Pollaxe.Engine;

/// <summary>All that it takes to turn the present frame into pixels. A host keeps one and takes it anew.</summary>
public sealed class Snapshot
{
    readonly GlyphAtlas glyphs = new();
    readonly List<(CameraPicture Picture, DrawList List)> pictures = [];
    readonly Stack<DrawList> spareLists = new();

    /// <summary>What the main camera sees.</summary>
    public DrawList Main { get; } = new();

    /// <summary>The live camera pictures that <see cref="Main"/> shows, which have to be drawn before it.</summary>
    public ReadOnlySpan<(CameraPicture Picture, DrawList List)> Pictures => CollectionsMarshal.AsSpan(pictures);

    /// <param name="pixelHeight">How tall the screen is shown, which is how finely text is painted.</param>
    public void Take(int pixelHeight = Screen.Height)
    {
        glyphs.Trim();
        foreach (var (_, list) in pictures)
            spareLists.Push(list);
        pictures.Clear();

        Film(Camera.Current, Main, pixelHeight);
        foreach (var batch in Main.Batches)
        {
            if (batch.Texture is CameraPicture picture && IsLive(picture) && !Holds(picture))
            {
                var list = spareLists.TryPop(out var spare) ? spare : new DrawList();
                Film(picture.Source!, list, picture.Height);
                pictures.Add((picture, list));
            }
        }
    }

    static bool IsLive(CameraPicture picture) =>
        picture.Source.OrNull() is { Enabled: true, SceneObject.ActiveInScene: true };

    bool Holds(CameraPicture picture)
    {
        foreach (var held in pictures)
        {
            if (held.Picture == picture)
                return true;
        }
        return false;
    }

    void Film(Camera camera, DrawList list, int pixelHeight)
    {
        (list.Glyphs, list.PixelsPerScreenUnit) = (glyphs, (float)pixelHeight / Screen.Height);
        Renderer.DrawAll(camera, list);
    }
}
