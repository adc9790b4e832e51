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

    /// <summary>Whether the spin that lands is the free one rather than a video's.</summary>
    bool _isFree;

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

    /// <summary>The free spin may be taken: half an hour has passed, or nothing has been spun since it came.</summary>
    bool IsFreeDue => isComplete || SpinCount <= SPIN_COUNT_CONST;

    static bool IsVideoSpinWaiting => !TouchSpinAfterWatchVideo;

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
        // A spin that a video has earned is kept when the free one comes due; it is taken first.
        if (isComplete)
            (SpinCount, CanShowButtonVideo) = (SPIN_COUNT_CONST, true);

        wheelPanelView.SetStateButtonSpinNormal(isComplete && !IsVideoSpinWaiting);
        wheelPanelView.SetStateButtonVideoReward(!isComplete && CanShowButtonVideo && !IsVideoSpinWaiting);
        wheelPanelView.SetStateButtonSpinStopVideoReward(IsVideoSpinWaiting);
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

        // A video's spin is spent in the frame of its prize, and leaves a free spin that is due where it was.
        var isVideoSpin = !_isFree && IsVideoSpinWaiting;
        if (isVideoSpin)
            TouchSpinAfterWatchVideo = true;
        if (!isVideoSpin || !IsFreeDue)
        {
            GetLastRewardGift = lastUpgrade = Device.SteadyNow;
            SpinCount++;
        }
        wheelPanelView.SetStateButtonVideoReward(!IsFreeDue);
        wheelPanelView.SetStateButtonSpinNormal(IsFreeDue);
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
        _isFree = true;
    }

    public override void OnClickSpinWatchVideoButton() =>
        VideoOffer.Make(OnVideoWatched, skip: () => Time.Scale = 1, prepare: () => Context.showPause = false);

    /// <summary>
    /// In the first turn this only lets the wheel loop, and a second press lands it. The spin stays waiting until its
    /// prize is given, so that leaving between the presses, or closing the window, keeps it.
    /// </summary>
    public override void OnClickStopSpinRewardVideo()
    {
        base.OnClickStopSpinRewardVideo();
        _isFree = false;
    }

    protected override void FixedStep() => UpdateTimeCountDown();

    void UpdateTimeCountDown()
    {
        if (!IsFreeDue)
        {
            var left = TimeLeft;
            wheelPanelView.SetStateCountDown(true);
            if (secondsShown != (secondsShown = (long)left.TotalSeconds))
                wheelPanelView.SetTimeCountDown(DateTime.MinValue + left);
            return;
        }
        wheelPanelView.SetStateCountDown(false);
        wheelPanelView.SetStateButtonSpinNormal(!IsVideoSpinWaiting);
        wheelPanelView.SetStateButtonVideoReward(false);
        wheelPanelView.SetStateButtonSpinStopVideoReward(IsVideoSpinWaiting);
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
