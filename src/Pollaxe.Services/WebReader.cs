namespace Pollaxe.Services;

/// <summary>Fetches http and https addresses, each within a time and a size limit.</summary>
public sealed class WebReader(TimeSpan timeOut, int maxBytes) : IHttp
{
    // Made at the first request: with the default settings there never is one.
    readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = timeOut,
        MaxResponseContentBufferSize = maxBytes,
    });

    public WebReader() : this(TimeSpan.FromSeconds(10), maxBytes: 4 * 1024 * 1024)
    {
    }

    public Request<Download> Get(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new Request<Download>(Task.Run(() => Fetch(uri)))
            : Request.Failed<Download>($"\"{address}\" is not a web address.");

    async Task<Download> Fetch(Uri uri)
    {
        try
        {
            return new Download(await client.Value.GetByteArrayAsync(uri));
        }
        catch (OperationCanceledException)
        {
            throw new RequestException($"{uri.Host} did not answer in time.");
        }
    }
}
