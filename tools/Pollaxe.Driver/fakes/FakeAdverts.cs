namespace Pollaxe.Driver.Fakes;

/// <summary>Adverts that draw nothing and close in the next frame, the way a script has chosen.</summary>
public sealed class FakeAdverts : IAdverts
{
    public Reply Connecting { get; set; }

    public Reply Loading { get; set; }

    public Reply Showing { get; set; }

    public AdvertEnd Ending { get; set; } = AdvertEnd.Watched;

    /// <summary>Every full-screen advert that was asked for, in order.</summary>
    public List<AdvertKind> Shown { get; } = [];

    public bool IsBannerShown { get; private set; }

    public Request Connect(string appId, AdvertOptions? options = null) => Connecting.Plainly();

    public Request Load(AdvertKind kind, string unitId) => Loading.Plainly();

    public Request<AdvertEnd> Show(AdvertKind kind, string unitId)
    {
        Shown.Add(kind);
        return Showing.With(() => Ending);
    }

    public void ShowBanner(string unitId) => IsBannerShown = true;

    public void HideBanner() => IsBannerShown = false;
}
