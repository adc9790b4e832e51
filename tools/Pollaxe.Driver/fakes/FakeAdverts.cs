namespace Pollaxe.Driver.Fakes;

/// <summary>Adverts that draw nothing and close in the next frame, the way a script has chosen.</summary>
public sealed class FakeAdverts : IAdverts
{
    public Reply Connecting { get; set; }

    public Reply Loading { get; set; }

    public Reply Showing { get; set; }

    public AdvertEnd Ending { get; set; } = AdvertEnd.Watched;

    /// <summary>Every full-screen advert that came up, in order. As a service does, it shows only one it has loaded.</summary>
    public List<AdvertKind> Shown { get; } = [];

    public bool IsBannerShown { get; private set; }

    readonly HashSet<AdvertKind> loaded = [];

    /// <summary>Keeps the answer to a connection back until <see cref="AnswerConnection"/>.</summary>
    public bool HoldsConnection { get; set; }

    TaskCompletionSource<bool>? heldConnection;

    public Request Connect(string appId, AdvertOptions? options = null)
    {
        if (!HoldsConnection)
            return Connecting.Plainly();
        heldConnection = new();
        return new Request<bool>(heldConnection.Task);
    }

    /// <summary>Answers the connection that is held back.</summary>
    public void AnswerConnection() => heldConnection?.TrySetResult(true);

    public Request Load(AdvertKind kind, string unitId, AdvertRequest? request = null)
    {
        if (Loading == Reply.Answer)
            loaded.Add(kind);
        return Loading.Plainly();
    }

    public Request<AdvertEnd> Show(AdvertKind kind, string unitId)
    {
        if (!loaded.Remove(kind))
            return Request.Failed<AdvertEnd>("No advert is loaded.");
        Shown.Add(kind);
        return Showing.With(() => Ending);
    }

    public void ShowBanner(string unitId) => IsBannerShown = true;

    public void HideBanner() => IsBannerShown = false;
}
