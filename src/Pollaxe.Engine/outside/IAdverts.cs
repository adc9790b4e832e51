namespace Pollaxe.Engine.Outside;

/// <summary>Serves adverts, by the identifiers of the game and of its advert units.</summary>
public interface IAdverts
{
    Request Connect(string appId, AdvertOptions? options = null);

    /// <summary>Makes one advert of a kind ready to be shown. Fails when there is none to be had.</summary>
    Request Load(AdvertKind kind, string unitId, AdvertRequest? request = null);

    /// <summary>Shows a loaded advert over everything, answered when it closes. Fails if none is loaded.</summary>
    Request<AdvertEnd> Show(AdvertKind kind, string unitId);

    /// <summary>Shows the one banner along the bottom of the screen.</summary>
    void ShowBanner(string unitId);

    void HideBanner();
}

/// <summary>Wishes that hold for all of a run's adverts. A service may ignore them.</summary>
public sealed record AdvertOptions
{
    public bool IsTest { get; init; }

    /// <summary>The devices that get test adverts even when <see cref="IsTest"/> is off.</summary>
    public IReadOnlyList<string> TestDevices { get; init; } = [];

    public bool PausesApp { get; init; }
}

/// <summary>What one request for an advert asks for. A service may ignore it.</summary>
public sealed record AdvertRequest
{
    /// <summary>What the advert should be about.</summary>
    public string Keyword { get; init; } = "";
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
