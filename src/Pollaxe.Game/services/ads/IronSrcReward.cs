namespace Pollaxe.Services.Ads;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>
/// A second front for rewarded videos with no network behind it: always ready, and it rewards at once.
/// </summary>
public sealed class IronSrcReward : Singleton<IronSrcReward>
{
    public Action? OnAdsReady;
    public Action? OnAdsClose;
    public Action? OnAdsOpen;
    public Action<ShowResult>? OnRewarded;
    public bool rewardBasedEventHandlersSet;
    public bool isRewarded;

    public void Init(Action? OnAdsReady, Action? OnAdsClose)
    {
        if (!rewardBasedEventHandlersSet)
            (this.OnAdsReady, this.OnAdsClose, rewardBasedEventHandlersSet) = (OnAdsReady, OnAdsClose, true);
    }

    public bool IsReady() => true;

    public void Show(Action? OnAdsOpen, Action<ShowResult> OnRewarded)
    {
        FunctionHelper.ShowDebug("<color=green>Show Video Reward</color>");
        OnRewarded(ShowResult.Finished);
    }
}
