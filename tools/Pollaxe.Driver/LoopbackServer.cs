using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pollaxe.Driver;

/// <summary>
/// A real HTTP server on this machine, as well or ill behaved as a script likes. It sends the bytes that the script
/// gives for a path as they are, and then keeps the connection open in silence.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly Func<string, byte[]> replyTo;

    /// <param name="replyTo">Runs on another thread, so it must leave the game alone.</param>
    public LoopbackServer(Func<string, byte[]> replyTo)
    {
        this.replyTo = replyTo;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>Without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>A well-formed reply.</summary>
    public static byte[] Page(byte[] body, int status = 200) =>
    [
        .. Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"),
        .. body,
    ];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    // Both tasks end by cancellation, or when a client hangs up, and nobody waits for them.
    async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        if (await new StreamReader(stream).ReadLineAsync(closing.Token) is not { } requestLine)
            return;
        await stream.WriteAsync(replyTo(requestLine.Split(' ')[1]), closing.Token);
        await Task.Delay(Timeout.Infinite, closing.Token);
    }
}
