using System.Text;

namespace Pollaxe.Services;

/// <summary>Pictures from the web, each kept in the data folder until its file fails to load.</summary>
public static class ImageCache
{
    const string Unusable = "Not a usable picture.";

    /// <summary>
    /// Far more than an avatar or an app's icon takes, which is some kilobytes. A larger file is not read, but dropped
    /// as no usable picture, so that a huge one cannot take the memory.
    /// </summary>
    public const long LargestFile = 16 << 20;

    /// <summary>
    /// Base64 has no dot, so no key can name one of the game's own files or climb out of the folder. It may hold a
    /// slash, though, which <see cref="IsKept"/> looks out for.
    /// </summary>
    public static string FileName(string key) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(key is "" ? "temp" : key));

    /// <summary>Whether an address that came from outside may be fetched or opened.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Where the picture under a key is kept.</summary>
    public static string PathOf(string key) => Device.DataFolder.PathOf(FileName(key));

    /// <summary>The stored picture, or else the downloaded one, which is stored whether or not anyone waits.</summary>
    public static Request<Sprite> getCachedWWW(string key, string address)
    {
        var path = PathOf(key);
        var (www, web) = Fetch(path, address);
        return doLoad(www, path, web);
    }

    /// <summary>Starts to read the file at the path, or else to download the address; <c>web</c> tells which.</summary>
    public static (Request<Download> www, bool web) Fetch(string filePath, string address)
    {
        if (!IsWebAddress(address))
            return (Request.Failed<Download>("Not a web address."), true);
        if (!IsKept(filePath) || !File.Exists(filePath))
            return (Device.Http.Get(address), true);
        byte[] file = [];
        IfPossible(() => file = IsReadable(filePath) ? File.ReadAllBytes(filePath) : []);
        return (Request.Done(new Download(file)), false);
    }

    /// <summary>
    /// Whether the file is regular and of a sane size. A named pipe would keep the game waiting for a writer, and a
    /// device may never end; either has no size, which is all there is to go by where the runtime cannot tell.
    /// </summary>
    static bool IsReadable(string filePath) =>
        RegularFile.Exists(filePath) is not false && new FileInfo(filePath).Length is > 0 and <= LargestFile;

    /// <summary>
    /// The picture that a started request brings. A download is kept at the path; a stored file that is not a picture
    /// is dropped, so that the next use downloads it again.
    /// </summary>
    public static Request<Sprite> doLoad(Request<Download> www, string filePath, bool web)
    {
        var loaded = new TaskCompletionSource<Sprite>();
        www.Then(Take, Fail);
        return new(loaded.Task);

        void Take(Download download)
        {
            if (web && IsKept(filePath))
                IfPossible(() => DataFolder.WriteWhole(filePath, download.Bytes));
            if (DecodedTexture.Decode(Path.GetFileName(filePath), download.Bytes) is not { } picture)
            {
                if (!web)
                    IfPossible(() => File.Delete(filePath));
                Fail(Unusable);
                return;
            }
            loaded.SetResult(picture);
        }

        void Fail(string error) => loaded.SetException(new RequestException(error));
    }

    /// <summary>
    /// Whether a picture may be kept at the path: right in the data folder, and not below a folder in it. A name with a
    /// slash would lead through whatever stands under its first part, which may be a link to a folder elsewhere, so it
    /// is never read, written or deleted: its picture is shown, and downloaded again at every use.
    /// </summary>
    static bool IsKept(string filePath) =>
        Path.GetDirectoryName(filePath) is { } folder
        && Path.TrimEndingDirectorySeparator(folder) == Path.TrimEndingDirectorySeparator(Device.DataFolder.Path);

    /// <summary>A name that is too long costs only another download.</summary>
    static void IfPossible(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            FunctionHelper.ShowDebug($"Image cache: {error.Message}");
        }
    }
}
