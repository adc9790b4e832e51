using static Pollaxe.Core.Utilities.FunctionHelper;

namespace Pollaxe.Services.Ads;

/// <summary>
/// A network that must be connected before it is asked for adverts, and whose banner stays loaded. Each advert is
/// replaced by a new request once it has been shown or has failed to load, so one is always on its way or ready.
/// </summary>
public sealed class AdmobADS : AdsInfor
{
    const string Emulator = "SIMULATOR";

    public string testDevice = "";
    public string keyword = "";

    /// <summary>The player has earned the reward of the video that is on show.</summary>
    public bool isEarnReward;

    AdSlot? bannerView;
    bool isBannerHidden;

    // The latest requests: an answer to any earlier one is no longer wanted.
    Request? interstitialAd;
    Request? rewardedAd;

    public override void Init(bool isshowBanner)
    {
        base.Init(isshowBanner);
        var options = new AdvertOptions { PausesApp = true, TestDevices = [Emulator, testDevice] };
        Device.Adverts.Connect(InforCurrent.AppID, options).Then(RequestAll, _ => RequestAll());
    }

    /// <summary>What every request asks for: adverts about the game's one keyword.</summary>
    public AdvertRequest CreateAdRequest() => new() { Keyword = keyword };

    public override void RequestBanner()
    {
        bannerView ??= new(AdvertKind.Banner, InforCurrent.BannerID,
            () => ShowDebug("Request Banner: Admob"), PlaceBanner, CreateAdRequest);
        bannerView.Request();
    }

    public override void ShowBanner() => SetBannerHidden(false, "Show Banner: Admob");

    public override void HideBanner() => SetBannerHidden(true, "Hide Banner: Admob");

    public override bool IsLoadInterstitial() => interstitialAd is { Succeeded: true };

    public override void ShowInterstitial()
    {
        if (!IsLoadInterstitial())
        {
            StartRoutine(RequestIfStillEmpty(IsLoadInterstitial, RequestAndLoadInterstitialAd));
            return;
        }
        // A shown advert is used up, and one that the service could not show is not offered again: either way the
        // next is asked for, so that one is always on its way or ready.
        interstitialAd = null;
        Device.Adverts.Show(AdvertKind.Interstitial, InforCurrent.InsterstitialID)
            .Then(_ => RequestAndLoadInterstitialAd(), _ => RequestAndLoadInterstitialAd());
        ShowDebug("Show Interstitial: Admob");
    }

    public override bool IsLoadReward() => rewardedAd is { Succeeded: true };

    /// <summary>Shows the video that was last asked for, loaded or not: the service says if it cannot.</summary>
    public override void ShowReward(Action? complete, Action? skip)
    {
        isEarnReward = false;
        base.ShowReward(complete, skip);
        if (rewardedAd is null)
        {
            StartRoutine(RequestIfStillEmpty(IsLoadReward, RequestAndLoadRewardedAd));
            return;
        }
        Device.Adverts.Show(AdvertKind.Rewarded, InforCurrent.RewardID).Then(OnRewardClosed, OnRewardShowFailed);
        ShowDebug("Show Reward: Admob");
    }

    /// <summary>Asks for a new interstitial in place of the last, and again whenever one fails to load.</summary>
    public void RequestAndLoadInterstitialAd()
    {
        DestroyInterstitialAd();
        interstitialAd = Load(AdvertKind.Interstitial, InforCurrent.InsterstitialID, () => interstitialAd,
            null, RequestAndLoadInterstitialAd, CreateAdRequest());
        ShowDebug("Request Interstitial: Admob");
    }

    /// <summary>Asks for a new rewarded video in place of the last, and again whenever one fails to load.</summary>
    public void RequestAndLoadRewardedAd()
    {
        rewardedAd = Load(AdvertKind.Rewarded, InforCurrent.RewardID, () => rewardedAd,
            () => ShowDebug("Reward load"), RequestAndLoadRewardedAd, CreateAdRequest());
        ShowDebug("Request Reward: Admob");
    }

    public void DestroyBannerAd()
    {
        if (bannerView is null)
            return;
        bannerView.Destroy();
        PlaceBanner();
        ShowDebug("Destroy Banner: Admob");
    }

    public void DestroyInterstitialAd() => interstitialAd = null;

    void RequestAll()
    {
        if (IsShowBanner)
            RequestBanner();
        RequestAndLoadInterstitialAd();
        RequestAndLoadRewardedAd();
    }

    // The wish is kept also before there is a banner: one that loads later must not come up over the menus.
    void SetBannerHidden(bool hidden, string report)
    {
        isBannerHidden = hidden;
        if (bannerView is null)
            return;
        PlaceBanner();
        ShowDebug(report);
    }

    void PlaceBanner()
    {
        if (bannerView is { IsLoaded: true } && !isBannerHidden)
            Device.Adverts.ShowBanner(InforCurrent.BannerID);
        else
            Device.Adverts.HideBanner();
    }

    // The service tells of a video only once it has closed: it opened, was earned or not, and closed.
    void OnRewardClosed(AdvertEnd end)
    {
        ShowDebug("Reward open");
        isEarnReward = end == AdvertEnd.Watched;
        ShowDebug("close");
        (isEarnReward ? complete : skip)?.Invoke();
        RequestAndLoadRewardedAd();
    }

    // A video that could not be shown cannot be shown again: without a new one, every later offer would fail too.
    void OnRewardShowFailed(string _)
    {
        ShowDebug("Show Fail");
        RequestAndLoadRewardedAd();
    }
}
