/*
 * Checks WebReader against a server on this machine that sends whatever bytes a test hands it,
 * well formed or not. Fetch starts a request and lets the game run in real time until it is done,
 * since the reply comes over a real socket. A failure arrives as the request's Error and not as an
 * exception.
 */
using System.Text;
using Pollaxe.Services;

namespace Pollaxe.Engine.Tests.Services;

public class WebReaderTests
{
    const int MaxBytes = 1000;

    /// <summary>
    /// An upper limit for slow machines; a request that ends sooner does not wait for it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void APageIsFetchedAsText()
    {
        // The byte order mark must be gone from the text, and the sign after it shows that UTF-8
        // is used.
        using var server = new LoopbackServer(path => LoopbackServer.Page(Encoding.UTF8.GetBytes($"\uFEFF∞ {path}")));
        Assert.Equal("∞ /json?type=0", Fetch($"{server.Address}/json?type=0", Patience).Result.Text);
    }

    /// <summary>
    /// The second reply fails on its declared length alone, as no body follows; the third declares
    /// none and is caught one byte past the limit.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", 0, "503")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2000000000\r\n\r\n", 0, "maximum buffer size")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n", MaxBytes + 1, "maximum buffer size")]
    [InlineData("Welcome to the hotel network\r\n\r\n", 0, "invalid status line")]
    public void ABadReplyFailsTheRequest(string head, int bodyLength, string reason)
    {
        using var server = new LoopbackServer(_ => [.. Encoding.ASCII.GetBytes(head), .. new byte[bodyLength]]);
        Assert.Contains(reason, Fetch(server.Address, Patience).Error);
    }

    /// <summary>
    /// Silence before the first byte and in the middle of the body, 4 bytes of 10, both count as no
    /// answer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\nhalf")]
    public void AServerThatFallsSilentRunsOutOfTime(string lastWords)
    {
        using var server = new LoopbackServer(_ => Encoding.ASCII.GetBytes(lastWords));
        Assert.Contains("did not answer in time", Fetch(server.Address, TimeSpan.FromSeconds(0.4)).Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/json")]
    [InlineData("file:///etc/passwd")]
    public void WhatIsNoWebAddressFailsInTheNextFrame(string address)
    {
        var request = new WebReader().Get(address);
        // Even an address refused without any traffic is answered in a later frame, so callers can
        // always attach their listeners first.
        Assert.False(request.IsDone);
        game.Step();
        Assert.Contains("not a web address", request.Error);
    }

    static Request<Download> Fetch(string address, TimeSpan timeOut)
    {
        var request = new WebReader(timeOut, MaxBytes).Get(address);
        game.UntilReally(() => request.IsDone);
        return request;
    }
}
