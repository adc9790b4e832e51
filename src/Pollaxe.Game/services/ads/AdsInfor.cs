namespace Pollaxe.Services.Ads;

/// <summary>What the game asks of an advert network.</summary>
public interface IAds
{
    void Init(bool isshowBanner);

    void RequestBanner();

    void ShowBanner();

    void HideBanner();

    void ShowInterstitial();

    bool IsLoadInterstitial();

    /// <summary>
    /// Later runs <paramref name="complete"/> if the reward was earned, else <paramref name="skip"/>.
    /// </summary>
    void ShowReward(Action? complete, Action? skip);

    bool IsLoadReward();
}

/// <summary>The identifiers under which a network knows the game and its three kinds of advert.</summary>
public sealed record InforAds(
    string AppID = "", string BannerID = "", string InsterstitialID = "", string RewardID = "");

/// <summary>The base of the network wrappers. By itself it is a network that never has anything to show.</summary>
public class AdsInfor : Component, IAds
{
    /// <summary>How long a show that found nothing ready gives the request under way.</summary>
    protected const float PatienceSeconds = 15;

    public InforAds InforAdroid = new();
    public InforAds InforIOS = new();
    public InforAds InforCurrent = new();
    public bool IsShowBanner;

    // The actions of the last rewarded video that was asked for.
    protected Action? complete;
    protected Action? skip;

    public virtual void Init(bool isshowBanner) => (IsShowBanner, InforCurrent) = (isshowBanner, InforAdroid);

    public virtual void RequestBanner() { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void ShowInterstitial() { }

    public virtual bool IsLoadInterstitial() => false;

    public virtual bool IsLoadReward() => false;

    public virtual void ShowReward(Action? complete, Action? skip) => (this.complete, this.skip) = (complete, skip);

    /// <summary>
    /// Asks the service for an advert, and hears its answer only while the request is still the latest of its kind.
    /// </summary>
    protected static Request Load(
        AdvertKind kind, string unitId, Func<Request?> latest, Action? loaded, Action failed,
        AdvertRequest? request = null)
    {
        var asked = Device.Adverts.Load(kind, unitId, request);
        asked.Then(() =>
        {
            if (latest() == asked)
                loaded?.Invoke();
        }, _ =>
        {
            if (latest() == asked)
                failed();
        });
        return asked;
    }

    /// <summary>Gives a request that is under way some time, and then makes another.</summary>
    protected static IEnumerator RequestIfStillEmpty(Func<bool> isLoaded, Action request)
    {
        yield return Wait.Seconds(PatienceSeconds);
        if (!isLoaded())
            request();
    }

    /// <summary>Runs the action for how a rewarded video ended; neither for one that could not be shown.</summary>
    protected void Settle(AdvertEnd? end) =>
        (end switch { AdvertEnd.Watched => complete, AdvertEnd.Skipped => skip, _ => null })?.Invoke();
}
