using static Pollaxe.Core.Utilities.FunctionHelper;

namespace Pollaxe.Services.Ads;

/// <summary>A network that must be connected before it is asked for adverts, and whose banner stays loaded.</summary>
public sealed class AdmobADS : AdsInfor
{
    const string Emulator = "SIMULATOR";

    public string testDevice = "";
    public string keyword = "";

    AdSlot? bannerView;
    bool isBannerHidden;
    AdSlot? interstitialAd;
    AdSlot? rewardedAd;

    AdSlot Interstitial => interstitialAd ??= new(AdvertKind.Interstitial, InforCurrent.InsterstitialID,
        () => ShowDebug("Request Interstitial: Admob"));

    AdSlot Rewarded => rewardedAd ??= new(AdvertKind.Rewarded, InforCurrent.RewardID,
        () => ShowDebug("Request Reward: Admob"), () => ShowDebug("Reward load"));

    public override void Init(bool isshowBanner)
    {
        base.Init(isshowBanner);
        var options = new AdvertOptions { PausesApp = true, TestDevices = [Emulator, testDevice], Keyword = keyword };
        Device.Adverts.Connect(InforCurrent.AppID, options).Then(RequestAll, _ => RequestAll());
    }

    public override void RequestBanner()
    {
        bannerView ??= new(AdvertKind.Banner, InforCurrent.BannerID,
            () => ShowDebug("Request Banner: Admob"), PlaceBanner);
        bannerView.Request();
    }

    public override void ShowBanner() => SetBannerHidden(false, "Show Banner: Admob");

    public override void HideBanner() => SetBannerHidden(true, "Hide Banner: Admob");

    public override bool IsLoadInterstitial() => interstitialAd is { IsLoaded: true };

    public override void ShowInterstitial()
    {
        if (!IsLoadInterstitial())
        {
            StartRoutine(Interstitial.RequestIfStillEmpty());
            return;
        }
        Interstitial.Show();
        ShowDebug("Show Interstitial: Admob");
    }

    public override bool IsLoadReward() => rewardedAd is { IsLoaded: true };

    public override void ShowReward(Action? complete, Action? skip)
    {
        base.ShowReward(complete, skip);
        if (rewardedAd is null)
        {
            StartRoutine(Rewarded.RequestIfStillEmpty());
            return;
        }
        ShowDebug("Show Reward: Admob");
        ShowDebug(rewardedAd.IsLoaded ? "Reward open" : "Show Fail");
        if (rewardedAd.IsLoaded)
            rewardedAd.Show(OnRewardClosed);
    }

    public void DestroyBannerAd()
    {
        if (bannerView is null)
            return;
        bannerView.Destroy();
        PlaceBanner();
        ShowDebug("Destroy Banner: Admob");
    }

    public void DestroyInterstitialAd() => interstitialAd?.Destroy();

    void RequestAll()
    {
        if (IsShowBanner)
            RequestBanner();
        Interstitial.Request();
        Rewarded.Request();
    }

    // The wish is kept also before there is a banner: one that loads late must not come up over the menus.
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

    void OnRewardClosed(AdvertEnd? end)
    {
        ShowDebug(end is null ? "Show Fail" : "close");
        Settle(end);
    }
}
