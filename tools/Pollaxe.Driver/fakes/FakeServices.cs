/*
 * Stands in for the web, remote values, analytics, other apps and sensors with state held in
 * memory. A script sets pages, replies and flags; the game calls the interface methods, which
 * answer from that state, and several also record what was asked. Where a request is returned, the
 * Reply in force at the moment of the call decides how it ends.
 */
using System.Text;

namespace Pollaxe.Driver.Fakes;

/// <summary>A web on which only the addresses that a script serves exist.</summary>
public sealed class FakeHttp : IHttp
{
    readonly Dictionary<string, (Reply Reply, byte[] Body)> pages = [];

    /// <summary>Every address asked for, in order.</summary>
    public List<string> Asked { get; } = [];

    public void Serve(string address, string body) => Serve(address, Encoding.UTF8.GetBytes(body));

    public void Serve(string address, byte[] body) => pages[address] = (Reply.Answer, body);

    public void NeverAnswer(string address) => pages[address] = (Reply.Never, []);

    public Request<Download> Get(string address)
    {
        Asked.Add(address);
        // An address that was not served falls back to Fail, so its request is refused at once
        // instead of waiting.
        var (reply, body) = pages.GetValueOrDefault(address, (Reply.Fail, []));
        return reply.With(() => new Download(body));
    }
}

public sealed class FakeRemoteValues : IRemoteValues
{
    public Reply Connecting { get; set; }

    public Reply Fetching { get; set; }

    public Dictionary<string, string> Values { get; } = [];

    public Request Connect() => Connecting.Plainly();

    public Request<IReadOnlyDictionary<string, string>> Fetch() =>
        Fetching.With<IReadOnlyDictionary<string, string>>(() => Values);
}

public sealed class FakeAnalytics : IAnalytics
{
    /// <summary>Every event, written as "name(first, second)".</summary>
    public List<string> Events { get; } = [];

    /// <summary>
    /// A null detail leaves an empty place: "buy" with 3 and null is recorded as "buy(3, )".
    /// </summary>
    public void Record(string eventName, params ReadOnlySpan<object?> details) =>
        Events.Add($"{eventName}({string.Join(", ", details)})");
}

public sealed class FakeApps : IApps
{
    public List<string> Opened { get; } = [];

    public HashSet<string> Installed { get; } = [];

    public void Open(string address) => Opened.Add(address);

    public bool IsInstalled(string packageName) => Installed.Contains(packageName);
}

public sealed class FakeSensors : ISensors
{
    public bool IsOnline { get; set; } = true;

    public Vector3 Tilt { get; set; }
}
