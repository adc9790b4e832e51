namespace Pollaxe.Engine.Outside;

/// <summary>Serves adverts, by the identifiers of the game and of its advert units.</summary>
public interface IAdverts
{
    Request Connect(string appId);

    /// <summary>Makes one advert of a kind ready to be shown. Fails when there is none to be had.</summary>
    Request Load(AdvertKind kind, string unitId);

    /// <summary>Shows a loaded advert over everything, answered when it closes. Fails if none is loaded.</summary>
    Request<AdvertEnd> Show(AdvertKind kind, string unitId);

    /// <summary>Shows the one banner along the bottom of the screen.</summary>
    void ShowBanner(string unitId);

    void HideBanner();
}

public enum AdvertKind
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdvertEnd
{
    Skipped,
    Watched,
}
