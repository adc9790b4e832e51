namespace Pollaxe.Services.Ads;

/// <summary>A network whose banner exists only from a show until the next hide.</summary>
public sealed class FacbookADS : AdsInfor
{
    AdSlot adView => field ??= new(AdvertKind.Banner, InforCurrent.BannerID,
        onLoaded: () => Device.Adverts.ShowBanner(InforCurrent.BannerID));

    AdSlot interstitialAd => field ??= new(AdvertKind.Interstitial, InforCurrent.InsterstitialID);

    AdSlot rewardedVideoAd => field ??= new(AdvertKind.Rewarded, InforCurrent.RewardID);

    public override void Init(bool isshowBanner)
    {
        base.Init(isshowBanner);
        Device.Adverts.Connect(InforCurrent.AppID);
        if (IsShowBanner)
            RequestBanner();
        interstitialAd.Request();
        rewardedVideoAd.Request();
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

    public override bool IsLoadInterstitial() => interstitialAd.IsLoaded;

    public override void ShowInterstitial()
    {
        if (interstitialAd.IsLoaded)
            interstitialAd.Show();
        else
            StartRoutine(interstitialAd.RequestIfStillEmpty());
    }

    public override bool IsLoadReward() => rewardedVideoAd.IsLoaded;

    public override void ShowReward(Action? complete, Action? skip)
    {
        base.ShowReward(complete, skip);
        if (rewardedVideoAd.IsLoaded)
            rewardedVideoAd.Show(OnRewardClosed);
    }

    void OnRewardClosed(AdvertEnd? end)
    {
        Settle(end);
        FunctionHelper.ShowDebug("Rewarded video ad did close.");
    }
}
