/*
 * Nothing can be shown until the network has connected: OnConnected then makes the first request
 * of both slots, and each AdSlot asks again by itself after a failed load or a show. The banner
 * has no slot; Init starts a routine that waits for the connection and shows it unless it was
 * hidden meanwhile. A rewarded video leaves its two actions in the base class, and Settle runs the
 * one that fits how it ended.
 */
namespace Pollaxe.Services.Ads;

/// <summary>A network whose placements fill by themselves once it is connected, and are shown by their ids.</summary>
public sealed class VideoNetADS : AdsInfor
{
    const float PollSeconds = 0.5f;

    public bool testMode = true;

    bool isConnected;
    bool isBannerHidden;

    /// <summary>
    /// Built at first use and then kept, so its id is read only once: nothing may touch it before
    /// Init has set InforCurrent.
    /// </summary>
    AdSlot DefaultPlacement => field ??= new(AdvertKind.Interstitial, InforCurrent.InsterstitialID);

    AdSlot RewardPlacement => field ??= new(AdvertKind.Rewarded, InforCurrent.RewardID);

    public override void Init(bool isshowBanner)
    {
        base.Init(isshowBanner);
        Device.Adverts.Connect(InforCurrent.AppID, new() { IsTest = testMode }).Then(OnConnected);
        if (IsShowBanner)
            StartRoutine(ShowBannerWhenInitialized());
    }

    public override void ShowBanner()
    {
        isBannerHidden = false;
        if (isConnected)
            Device.Adverts.ShowBanner(InforCurrent.BannerID);
    }

    public override void HideBanner()
    {
        isBannerHidden = true;
        Device.Adverts.HideBanner();
    }

    public override bool IsLoadInterstitial() => DefaultPlacement.IsLoaded;

    public override void ShowInterstitial()
    {
        if (DefaultPlacement.IsLoaded)
            DefaultPlacement.Show();
    }

    public override bool IsLoadReward() => RewardPlacement.IsLoaded;

    public override void ShowReward(Action? complete, Action? skip)
    {
        base.ShowReward(complete, skip);
        if (RewardPlacement.IsLoaded)
            RewardPlacement.Show(OnRewardFinished);
    }

    /// <summary>
    /// Settle reads these fields when a video ends, so one that closes after this component is gone
    /// runs neither action.
    /// </summary>
    protected override void Destroyed() => (complete, skip) = (null, null);

    void OnConnected()
    {
        isConnected = true;
        DefaultPlacement.Request();
        RewardPlacement.Request();
    }

    IEnumerator ShowBannerWhenInitialized()
    {
        while (!isConnected)
            yield return Wait.Seconds(PollSeconds);

        // By now the menus may have asked for it to stay away.
        if (!isBannerHidden)
            ShowBanner();
    }

    void OnRewardFinished(AdvertEnd? end)
    {
        if (end is null)
            FunctionHelper.ShowDebugWarning("The ad did not finish due to an error.");
        Settle(end);
    }
}
