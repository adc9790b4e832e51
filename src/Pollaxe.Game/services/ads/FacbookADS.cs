namespace Pollaxe.Services.Ads;

/// <summary>
/// A network whose banner exists only from a show until the next hide, and which keeps its own word on whether an
/// advert is ready. Each advert is shown once, and a new one asked for as it closes.
/// </summary>
public sealed class FacbookADS : AdsInfor
{
    /// <summary>The interstitial has loaded and has not been shown.</summary>
    public bool isLoaded;

    /// <summary>The rewarded video has loaded and has not been shown.</summary>
    public bool isLoadedReward;

    AdSlot adView => field ??= new(AdvertKind.Banner, InforCurrent.BannerID,
        onLoaded: () => Device.Adverts.ShowBanner(InforCurrent.BannerID));

    // The latest requests: an answer to any earlier one is no longer wanted.
    Request? interstitialAd;
    Request? rewardedVideoAd;

    public override void Init(bool isshowBanner)
    {
        base.Init(isshowBanner);
        Device.Adverts.Connect(InforCurrent.AppID);
        if (IsShowBanner)
            RequestBanner();
        RequestInterstitial();
        RequestReward();
    }

    public override void RequestBanner()
    {
        HideBanner();
        adView.Request();
    }

    public override void ShowBanner() => RequestBanner();

    public override void HideBanner()
    {
        adView.Destroy();
        Device.Adverts.HideBanner();
    }

    public override bool IsLoadInterstitial() => isLoaded;

    public override void ShowInterstitial()
    {
        if (!isLoaded)
        {
            StartRoutine(RequestIfStillEmpty(IsLoadInterstitial, RequestInterstitial));
            return;
        }
        isLoaded = false;
        Device.Adverts.Show(AdvertKind.Interstitial, InforCurrent.InsterstitialID)
            .Then(_ => RequestInterstitial(), _ => RequestInterstitial());
    }

    public override bool IsLoadReward() => isLoadedReward;

    /// <summary>Shows a loaded video, and does nothing while none is.</summary>
    public override void ShowReward(Action? complete, Action? skip)
    {
        base.ShowReward(complete, skip);
        if (!isLoadedReward)
            return;
        isLoadedReward = false;
        Device.Adverts.Show(AdvertKind.Rewarded, InforCurrent.RewardID).Then(OnRewardClosed, _ => RequestReward());
    }

    /// <summary>Asks for a new interstitial, and again whenever one fails to load.</summary>
    public void RequestInterstitial()
    {
        isLoaded = false;
        interstitialAd = Load(AdvertKind.Interstitial, InforCurrent.InsterstitialID, () => interstitialAd,
            () => isLoaded = true, RequestInterstitial);
    }

    /// <summary>Asks for a new rewarded video, and again whenever one fails to load.</summary>
    public void RequestReward()
    {
        rewardedVideoAd = Load(AdvertKind.Rewarded, InforCurrent.RewardID, () => rewardedVideoAd,
            () => isLoadedReward = true, RequestReward);
    }

    // The service tells of a video only once it has closed: earned or not, and then closed.
    void OnRewardClosed(AdvertEnd end)
    {
        Settle(end);
        FunctionHelper.ShowDebug("Rewarded video ad did close.");
        RequestReward();
    }
}
