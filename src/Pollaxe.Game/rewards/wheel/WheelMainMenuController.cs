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

    /// <summary>Whether the free spin button was used. Kept for the record: the prize is the same either way.</summary>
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
        if (!isComplete)
        {
            wheelPanelView.SetStateButtonSpinNormal(false);
            // A spin that a video has earned waits for its stop, also across a restart: drawn from the template,
            // the stop button came back hidden and the watched video's spin was lost.
            wheelPanelView.SetStateButtonSpinStopVideoReward(IsVideoSpinWaiting);
            if (IsVideoSpinWaiting)
                wheelPanelView.SetStateButtonVideoReward(false);
        }
        else
        {
            // The free spin takes the place of a video's spin that was still waiting.
            wheelPanelView.SetStateButtonSpinNormal(true);
            (SpinCount, CanShowButtonVideo, TouchSpinAfterWatchVideo) = (SPIN_COUNT_CONST, true, true);
        }
        if (!CanShowButtonVideo)
            wheelPanelView.SetStateButtonVideoReward(false);
    }

    public override bool CanAutoRotate() => autoSpinStart && (isComplete || !TouchSpinAfterWatchVideo);

    /// <summary>Every spin, free or for a video, starts the half hour to the next free one afresh.</summary>
    public override void ShowGift()
    {
        var home = MainHomeController.instance;
        home?.homeScene.TopPanel.SetStatePanel(true);
        wheelPanelView.SetStateButtonInSpin(true);
        isResetSpin = false;
        home?.isLockEscape = false;
        Root.musicController.PlayOneShot(Root.musicDataBase.Au_Reward);
        wheelAnimator.SetBool(SpinFlag, false);

        Grant(_database.wheelItem[_currentPointer]);
        GameUtils.RaiseMessage(GameEvent.OnIAPSucsses.Instance);

        // A video's spin is spent when its prize is given, not at the stop press: a press in the first turn only
        // moves the wheel on to its loop, and a player who left then had spent the spin without a prize.
        TouchSpinAfterWatchVideo = true;
        wheelPanelView.SetStateButtonVideoReward(true);
        GetLastRewardGift = lastUpgrade = Device.SteadyNow;
        SpinCount = MathUtils.SaturatingAdd(SpinCount, 1);
        wheelPanelView.SetStateButtonSpinNormal(false);
        wheelPanelView.SetStateButtonSpinStopVideoReward(false);
    }

    public override void OnClickHomeButton()
    {
        if (OnPressEscape())
            GameUtils.RaiseMessage(new HomeMessages.HomeMessage());
    }

    public override void OnClickStopSpin()
    {
        base.OnClickStopSpin();
        (stateSpin, _isFree) = (StateSpin.PRIVIOUS_END, true);
    }

    public override void OnClickSpinWatchVideoButton() =>
        VideoOffer.Make(OnVideoWatched, skip: () => Time.Scale = 1, prepare: () => Context.showPause = false);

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
