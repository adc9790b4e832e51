using System.Text;

namespace Pollaxe.Services;

/// <summary>Pictures from the web, each kept in the data folder until its file fails to load.</summary>
public static class ImageCache
{
    const string Unusable = "Not a usable picture.";

    /// <summary>Base64 has no dot, so no key can name one of the game's own files or climb out of the folder.</summary>
    public static string FileName(string key) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(key is "" ? "temp" : key));

    /// <summary>Whether an address that came from outside may be fetched or opened.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>The stored picture, or else the downloaded one, which is stored whether or not anyone waits.</summary>
    public static Request<Sprite> getCachedWWW(string key, string address)
    {
        if (!IsWebAddress(address))
            return Request.Failed<Sprite>("Not a web address.");
        var path = Device.DataFolder.PathOf(FileName(key));
        return File.Exists(path) ? Read(key, path) : doLoad(key, address, path);
    }

    static Request<Sprite> Read(string key, string path)
    {
        byte[] file = [];
        IfPossible(() => file = File.ReadAllBytes(path));
        if (DecodedTexture.Decode(key, file) is { } picture)
            return Request.Done(picture);
        IfPossible(() => File.Delete(path));
        return Request.Failed<Sprite>(Unusable);
    }

    static Request<Sprite> doLoad(string key, string address, string path)
    {
        var loaded = new TaskCompletionSource<Sprite>();
        Device.Http.Get(address).Then(Keep, Fail);
        return new(loaded.Task);

        void Keep(Download download)
        {
            if (DecodedTexture.Decode(key, download.Bytes) is not { } picture)
            {
                Fail(Unusable);
                return;
            }
            IfPossible(() => DataFolder.WriteWhole(path, download.Bytes));
            loaded.SetResult(picture);
        }

        void Fail(string error) => loaded.SetException(new RequestException(error));
    }

    /// <summary>A name that is too long, or holds a slash, costs only another download.</summary>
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
