using Microsoft.Xna.Framework.Graphics;
using Texture = Pollaxe.Engine.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Pollaxe.Desktop;

/// <summary>The GPU's copies of the engine's textures: made when first drawn, dropped when long unused.</summary>
sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    const int FramesKept = 2 * 60 * 60;

    /// <summary>A recoloured copy used for fewer frames than this was one moment of a fade, and goes as soon.</summary>
    const int FleetingFrames = 10;

    /// <summary>A frame that unpacks this many is slow anyway, so a collection in it goes unnoticed.</summary>
    const int PagesOfANewScene = 3;

    /// <summary>
    /// The unpacked pixels that a frame may leave spent before they are collected. Else a new scene's pages would all
    /// wait for the end of its first frame, on top of their copies on the GPU, which software GL keeps in our memory.
    /// </summary>
    const long SpentPixelsKept = 2 * Screen.Width * Screen.Height;

    const float HueStep = 5;
    const float FactorStep = 0.05f;

    readonly Dictionary<(object Source, ColorShift? Shift), Entry> entries = [];

    /// <summary>Pictures kept in memory because they get recoloured, which a fade does many times in a row.</summary>
    readonly Dictionary<object, Bitmap> originals = [];

    readonly Dictionary<string, BakedPicture> unpacking = [];
    readonly Texture2D white = new Bitmap(1, 1, [uint.MaxValue]).MoveToGpu(device);
    uint[] glyphRows = [];
    long frame;
    int unpackedNow;
    long spentPixels;

    sealed class Entry(Texture2D texture, long firstUsed)
    {
        public Texture2D Texture { get; } = texture;
        public long FirstUsed { get; } = firstUsed;
        public long LastUsed { get; set; }
    }

    /// <summary>Starts on all the files that a list lacks at once, so a new scene waits only for its largest.</summary>
    public void Expect(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch is { Texture: BakedTexture baked, Shift: null }
                && !entries.ContainsKey((baked.Path, null)) && !unpacking.ContainsKey(baked.Path))
                unpacking[baked.Path] = new BakedPicture(baked);
        }
    }

    /// <summary>The copy to draw with; plain white for no texture.</summary>
    public Texture2D Get(Texture? texture, ColorShift? shift = null)
    {
        if (texture is null)
            return white;

        shift = texture is BakedTexture or DecodedTexture ? Stepped(shift) : null;
        if (!entries.TryGetValue((SourceOf(texture), shift), out var entry))
        {
            entries[(SourceOf(texture), shift)] = entry = new Entry(Create(texture, shift), frame);
            if (spentPixels >= SpentPixelsKept)
                Collect();
        }
        entry.LastUsed = frame;

        if (texture is GlyphPage page && page.TakeChangedRows() is { Count: > 0 } rows)
            UploadRows(page, entry.Texture, rows.Top, rows.Count);
        return entry.Texture;
    }

    public void EndFrame()
    {
        frame++;

        // Unpacking leaves megabytes of garbage, which a game that allocates nothing else would carry for good.
        if (unpackedNow >= PagesOfANewScene && spentPixels > 0)
            Collect();
        (unpackedNow, spentPixels) = (0, 0);

        foreach (var (key, entry) in entries)
        {
            var fleeting = key.Shift is not null && entry.LastUsed - entry.FirstUsed < FleetingFrames;
            if (frame - entry.LastUsed <= (fleeting ? FleetingFrames : FramesKept))
                continue;
            entry.Texture.Dispose();
            entries.Remove(key);
            if (!fleeting)
                originals.Remove(key.Source);
        }
    }

    public void Dispose()
    {
        white.Dispose();
        foreach (var entry in entries.Values)
            entry.Texture.Dispose();
    }

    void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        spentPixels = 0;
    }

    /// <summary>Baked textures go by their file, so that games played one after another share them.</summary>
    static object SourceOf(Texture texture) => texture is BakedTexture baked ? baked.Path : texture;

    static ColorShift? Stepped(ColorShift? shift)
    {
        if (shift is not var (hue, saturation, brightness))
            return null;
        var stepped = new ColorShift(Round(hue, HueStep) % 360, Factor(saturation), Factor(brightness));
        return stepped == new ColorShift(Hue: 0) ? null : stepped;

        static float Round(float value, float step) => MathF.Round(value / step) * step;
        static float Factor(float value) => 1 + Round(value - 1, FactorStep);
    }

    Texture2D Create(Texture texture, ColorShift? shift)
    {
        if (texture is CameraPicture)
        {
            return new RenderTarget2D(device, texture.Width, texture.Height, mipMap: false, SurfaceFormat.Color,
                DepthFormat.None, preferredMultiSampleCount: 0, RenderTargetUsage.PreserveContents);
        }
        if (texture is GlyphPage page)
        {
            var letters = new Texture2D(device, page.Width, page.Height);
            UploadRows(page, letters, 0, page.Height);
            return letters;
        }
        if (shift is null)
            return Read(texture).MoveToGpu(device);

        if (!originals.TryGetValue(SourceOf(texture), out var original))
            originals[SourceOf(texture)] = original = Read(texture);
        return original.Shifted(shift.Value).MoveToGpu(device);
    }

    Bitmap Read(Texture texture)
    {
        if (texture is DecodedTexture decoded)
            return Bitmap.FromStraightAlpha(decoded.Width, decoded.Height, decoded.Pixels);
        var baked = (BakedTexture)texture;
        unpackedNow++;
        spentPixels += (long)baked.Width * baked.Height;
        return (unpacking.Remove(baked.Path, out var picture) ? picture : new BakedPicture(baked)).Finish();
    }

    void UploadRows(GlyphPage page, Texture2D texture, int top, int count)
    {
        const uint EveryChannel = 0x01010101;
        var coverage = page.Coverage.Slice(top * page.Width, count * page.Width);
        if (glyphRows.Length < coverage.Length)
            glyphRows = new uint[page.Coverage.Length];
        for (var at = 0; at < coverage.Length; at++)
            glyphRows[at] = coverage[at] * EveryChannel;
        texture.SetData(0, new Xna.Rectangle(0, top, page.Width, count), glyphRows, 0, coverage.Length);
    }
}
