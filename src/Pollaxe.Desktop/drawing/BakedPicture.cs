namespace Pollaxe.Desktop;

/// <summary>A baked texture's file, which starts to be unpacked on another thread as soon as this is made.</summary>
public sealed class BakedPicture(BakedTexture texture)
{
    readonly Task<Bitmap> unpacking = Task.Run(() => PngReader.Read(PathOf(texture)));

    public static string PathOf(BakedTexture texture) => Path.Join(AppContext.BaseDirectory, "assets", texture.Path);

    /// <summary>Waits for the pixels. A file that is missing or damaged is a fault, and shows as nothing.</summary>
    public Bitmap Finish()
    {
        try
        {
            return unpacking.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Faults.Record($"Cannot read the picture {texture.Path}: {error.Message}");
            return new Bitmap(1, 1, [0]);
        }
    }
}
