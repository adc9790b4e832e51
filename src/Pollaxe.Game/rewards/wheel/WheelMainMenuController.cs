using Pollaxe.Menus.Home;
using Pollaxe.Rewards.Quests;
using Pollaxe.Services;
using Pollaxe.Services.Ads;
using static Pollaxe.Data.Encodings.PrefsEncoding;
using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Rewards.Wheel;

/// <summary>The home scene's wheel: free half an hour after the last spin, and until then for a video.</summary>
public sealed partial class WheelMainMenuController : AbsWheelPanelController
{
    const string VideoButtonKey = "BUTTON_VIDEO_REWARD_MAIN_MENU", VideoSpinKey = "TOUCH_SPIN_AFTER_WATCH_VIDEO";

    /// <summary>When the wheel last gave a prize.</summary>
    DateTime lastUpgrade;

    long secondsShown = -1;

    public static bool CanShowButtonVideo
    {
        get => GetBool(VideoButtonKey, true);
        set => SetBool(VideoButtonKey, value);
    }

    /// <summary>False while a spin that a video has earned is waiting.</summary>
    public static bool TouchSpinAfterWatchVideo
    {
        get => GetBool(VideoSpinKey, true);
        set => SetBool(VideoSpinKey, value);
    }

    TimeSpan TimeLeft => TimeSpan.FromHours(LUCKY_WHEEL_REWARD_TIME) - (Device.SteadyNow - lastUpgrade);

    bool isComplete => TimeLeft <= TimeSpan.Zero;

    public override void Init()
    {
        base.Init();
        this.RegisterListener(EventID.NOTIFY_REWARD_CLOSE, _ =>
        {
            _database.RefreshList();
            SetUpPrize();
        });
    }

    public override void InitState()
    {
        base.InitState();
        lastUpgrade = GetLastRewardGift;
        if (isComplete)
            (SpinCount, CanShowButtonVideo, TouchSpinAfterWatchVideo) = (SPIN_COUNT_CONST, true, true);

        wheelPanelView.SetStateButtonSpinNormal(isComplete);
        wheelPanelView.SetStateButtonVideoReward(!isComplete && CanShowButtonVideo && TouchSpinAfterWatchVideo);
        wheelPanelView.SetStateButtonSpinStopVideoReward(!TouchSpinAfterWatchVideo);
    }

    public override bool CanAutoRotate() => autoSpinStart && (isComplete || !TouchSpinAfterWatchVideo);

    public override void ShowGift()
    {
        var home = MainHomeController.instance;
        home?.homeScene.TopPanel.SetStatePanel(true);
        home?.isLockEscape = false;
        wheelPanelView.SetStateButtonInSpin(true);
        wheelAnimator.SetBool(SpinFlag, false);
        Root.musicController.PlayOneShot(Root.musicDataBase.Au_Reward);

        isResetSpin = false;
        Grant(_database.wheelItem[_currentPointer]);
        GameUtils.RaiseMessage(GameEvent.OnIAPSucsses.Instance);

        GetLastRewardGift = lastUpgrade = Device.SteadyNow;
        SpinCount++;
        wheelPanelView.SetStateButtonVideoReward(true);
        wheelPanelView.SetStateButtonSpinNormal(false);
        wheelPanelView.SetStateButtonSpinStopVideoReward(false);
    }

    public override void OnClickHomeButton()
    {
        // A panel that goes with its scene was not closed.
        if (!SceneObject.Active && OnPressEscape())
            GameUtils.RaiseMessage(new HomeMessages.HomeMessage());
    }

    public override void OnClickStopSpin()
    {
        base.OnClickStopSpin();
        stateSpin = StateSpin.PRIVIOUS_END;
    }

    public override void OnClickSpinWatchVideoButton() =>
        VideoOffer.Make(OnVideoWatched, skip: () => Time.Scale = 1, prepare: () => Context.showPause = false);

    public override void OnClickStopSpinRewardVideo()
    {
        base.OnClickStopSpinRewardVideo();
        TouchSpinAfterWatchVideo = true;
    }

    protected override void FixedStep() => UpdateTimeCountDown();

    void UpdateTimeCountDown()
    {
        if (!isComplete && SpinCount > SPIN_COUNT_CONST)
        {
            var left = TimeLeft;
            wheelPanelView.SetStateCountDown(true);
            if (secondsShown != (secondsShown = (long)left.TotalSeconds))
                wheelPanelView.SetTimeCountDown(DateTime.MinValue + left);
            return;
        }
        wheelPanelView.SetStateCountDown(false);
        wheelPanelView.SetStateButtonSpinNormal(true);
        wheelPanelView.SetStateButtonVideoReward(false);
        wheelPanelView.SetStateButtonSpinStopVideoReward(false);
        (SpinCount, CanShowButtonVideo) = (SPIN_COUNT_CONST, true);
        if (stateSpin == StateSpin.None)
            stateSpin = StateSpin.PRIVIOUS_START;
    }

    void OnVideoWatched()
    {
        Time.Scale = 1;
        GameUtils.RaiseQuestProgress((int)Quest.QuestEnum.WatchVideo, 1);
        ChangeState(ref stateSpin);
        wheelPanelView.SetStateButtonVideoReward(false);
        wheelPanelView.SetStateButtonSpinStopVideoReward(true);
        (CanShowButtonVideo, TouchSpinAfterWatchVideo) = (true, false);
        Analytics.LogVideoSpin();
        Analytics.LogWatchVideo(TypeVideo.LuckyWheel_Video);
    }
}
