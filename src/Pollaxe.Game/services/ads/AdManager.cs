using Pollaxe.Services.Remote;

namespace Pollaxe.Services.Ads;

/// <summary>The networks, by their place in <see cref="AdManager.AdsInfors"/>.</summary>
public enum ADSType { is_admob, is_videonet, is_facebook }

/// <summary>
/// The one way to adverts. It picks a network for the whole run once the remote values are in; until then it shows
/// nothing. A player who has paid to remove adverts gets only the rewarded videos: serving banners and interstitials
/// regardless would leave that purchase doing nothing at all.
/// </summary>
public sealed class AdManager : Component
{
    const float TestStartDelay = 1;

    public required List<AdsInfor> AdsInfors;

    /// <summary>Keeps the three values below instead of taking the remote ones.</summary>
    public bool isTest;

    public int ADSType;
    public bool isShowBanner;
    public float IntervalInterstitial;

    TimeIntervalInterstitial? timeInterval;

    public static AdManager? Instance { get => field.OrNull(); private set; }

    public AdsInfor? ADS { get; private set; }

    public void ShowBanner()
    {
        if (!DataManager.ISRemoveAds())
            ADS?.ShowBanner();
    }

    public void HideBanner() => ADS?.HideBanner();

    public bool IsLoadInterstitial() => ADS?.IsLoadInterstitial() ?? false;

    /// <summary>Asks for an interstitial, unless one was asked for too recently.</summary>
    public void ShowIntertitial()
    {
        if (ADS is not null && !DataManager.ISRemoveAds() && timeInterval?.CheckInterval(IntervalInterstitial) == true)
            ADS.ShowInterstitial();
    }

    public bool IsLoadReward() => ADS?.IsLoadReward() ?? false;

    /// <inheritdoc cref="IAds.ShowReward"/>
    public void ShowReward(Action? complete, Action? skip) => ADS?.ShowReward(complete, skip);

    public void TestReward() =>
        ShowReward(() => FunctionHelper.ShowDebug("Recive Reward"), () => FunctionHelper.ShowDebug("Skip Reward"));

    protected override void Created()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void Started() => StartRoutine(PickNetwork());

    IEnumerator PickNetwork()
    {
        timeInterval = new();
        yield return isTest ? Wait.Seconds(TestStartDelay) : TakeRemoteValues();
        ADS = AdsInfors.ElementAtOrDefault(ADSType);
        // A banner asked for here comes up by itself once it loads, before any scene has said where it may show.
        ADS?.Init(isShowBanner && !DataManager.ISRemoveAds());
    }

    IEnumerator TakeRemoteValues()
    {
        while (RemoteConfigManager.Instance is not { IsFetchedComplete: true })
            yield return null;
        ADSType = RemoteConfigManager.Instance.GetInt(RemoteConfigParamater.AD_TYPE);
        isShowBanner = RemoteConfigManager.Instance.GetBool(RemoteConfigParamater.IS_SHOWBANNER);
        IntervalInterstitial = RemoteConfigManager.Instance.GetInt(RemoteConfigParamater.INTERVAL_INTERSTITIAL);
    }
}

/// <summary>Paces interstitials by the device's clock. The first of a run always passes.</summary>
[CopiedWithHolder]
public sealed class TimeIntervalInterstitial
{
    public DateTime DateShowInterstitial = Device.Now.AddDays(-10);

    /// <summary>Whether that many seconds have gone by since it last said so.</summary>
    public bool CheckInterval(float interval)
    {
        if ((Device.Now - DateShowInterstitial).TotalSeconds < interval)
            return false;
        DateShowInterstitial = Device.Now;
        return true;
    }
}
