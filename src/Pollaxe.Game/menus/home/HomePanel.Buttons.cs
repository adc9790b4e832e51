/*
 * Answers the home screen's buttons by loading a scene through Context.LoadLevelAsyn, by raising a
 * message for its listeners, or by calling a service or box directly. Clicks on play and shop also
 * advance the tutorial flags that IsPlayHintDue and TutInit read. Endless play sets its mode and
 * reset flag before the scene loads.
 */
using Pollaxe.Play;
using Pollaxe.Services;
using Pollaxe.Services.Purchases;
using static Pollaxe.Core.GameUtils;
using static Pollaxe.Core.Messages.HomeMessages;

namespace Pollaxe.Menus.Home;

public sealed partial class HomePanel
{
    /// <summary>An endless run that ended before this wave is not worth resuming.</summary>
    const int FirstWaveToResume = 2;

    const string RemoveAdsProduct = "remove_ads";

    public void OnClickTapToPlay()
    {
        // Marking the click makes IsPlayHintDue false, so the next TutInit hides the hint on the
        // play button.
        if (IsPlayHintDue)
            Tutorial.IsClickedPlay = true;
        CallPlayScene();
    }

    public void CallPlayScene() => Context.LoadLevelAsyn(SceneName.CHOOSE_SCENE);

    public void OnClickShop()
    {
        if (Tutorial.isActiveTut)
            Tutorial.IsCameToUpgrade = true;
        Context.LoadLevelAsyn(SceneName.SHOP_SCENE);
    }

    /// <summary>Only the level-choice scene answers this; anywhere else the waiting overlay would stay.</summary>
    public void OnClickMap()
    {
        Context.Waiting.ShowWaiting();
        RaiseMessage(new MapMessage());
    }

    public void OnClickEndlessMode()
    {
        // A last wave of 0 or 1 starts afresh without asking; from 2 on the player chooses.
        if (PollaxeDataManager.endless_lastPlay_wave < FirstWaveToResume)
        {
            PlayEndless(afresh: true);
            return;
        }
        Context.Confirm.AddMessageYesNo(
            "Endless Mode", "Do you want to continue from last time?",
            onYesClick: _ => PlayEndless(afresh: false), onNoClick: _ => PlayEndless(afresh: true),
            yes: "YES", no: "RESTART");
    }

    public void OnClickSetting() => RaiseMessage(new SettingsMessage());

    public void OnClickQuest() => RaiseMessage(new QuestMessage());

    public void OnClickMission() => RaiseMessage(new MissionMessage());

    public void OnClickOpenBox() => RaiseMessage(new WheelMessage());

    public void OnClickShowChestMainMenu() => RaiseMessage(new ChestMainMenuMessage());

    public void OnClickDailyLogin() => RaiseMessage(new DailyLoginMessage());

    public void OnClickInapp() => RaiseMessage(new InappMessage { tab = InappMessage.InappTab.COIN });

    public void OnClickUpgrade() => RaiseMessage(new UpgradeMessage());

    public void OnClickFriend()
    {
        // EnableHandle shows the friend badge while this is true, so the badge goes at its next
        // run, not at the click.
        PollaxeDataManager.FirstTime = false;
        RaiseMessage(new FacebookMessage());
    }

    public void OnClickRate()
    {
        Device.Apps.Open(Config.OPEN_LINK_RATE);
        Analytics.LogRate();
    }

    public void OnClickLeaderBoard() => Context.ShowLeaderBoard();

    public void OnClickWelcomePack()
    {
        // The availability check takes the full product id, while BuyCoin is given the short one.
        if (Root.iapController.IsAvaiable(InappController.FullId(RemoveAdsProduct)))
            Root.iapController.BuyCoin(RemoveAdsProduct);
        else
            Context.Confirm.AddMessageYes("Internet connection!", "Please check your internet connection!");
    }

    static void PlayEndless(bool afresh)
    {
        // Init sets this to MISSION, so endless play has to set it again for each start, before
        // the load.
        gameMode = GameplayController.GameMode.ENDLESS;
        PollaxeDataManager.Endless_reset = afresh;
        Context.LoadLevelAsyn(SceneName.PLAY_SCENE);
    }
}
