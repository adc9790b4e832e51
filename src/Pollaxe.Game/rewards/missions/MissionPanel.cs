using Pollaxe.Services.Purchases;
using static Pollaxe.Core.Messages.HomeMessages;
using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Rewards.Missions;

/// <summary>Shows the daily mission and pays it once. A mission that has run out is replaced only here.</summary>
public sealed class MissionPanel : BaseSubPanel
{
    const float SecondsBetweenCountdowns = 1;

    public required Label missionNameText, missionExpireText, rewardText, missionProgressText;
    public required Button getRewardButton;
    public required Slider progressSlider;
    public required MissionDatabase missionDatabase;

    /// <summary>Holds the mission's picture.</summary>
    public required SceneObject imagePanel;

    /// <summary>Hides the panel while the store is open over it.</summary>
    public required WidgetGroup canvasGroup;

    public required ParticleEmitter coinVFX;

    DateTime MissionExpire;
    SceneObject? missionIcon;
    float cooldown;

    bool isExpired => MissionExpire <= Device.Now;

    bool CanClaim => IsMissionComplete(missionDatabase) && !IsDailyMissionRewarded;

    /// <summary>The home panel has made sure that the stored mission is in the table.</summary>
    Mission Current => missionDatabase.Find(MissionID)!;

    public void InitState() => UpdateUI();

    public void UpdateUI()
    {
        missionIcon?.Destroy();
        getRewardButton.Interactable = CanClaim;
        var mission = Current;
        MissionExpire = PollaxeDataManager.MissionExpire;
        rewardText.Text = $"{mission.reward}";
        missionProgressText.Text = $"{MissionProgress} of {mission.total}";
        missionNameText.Text = mission.missionName;
        progressSlider.Value = (float)MissionProgress / mission.total;
        missionIcon = mission.prefab?.Instantiate(imagePanel);
    }

    public void ChangeMission()
    {
        CreateNewMission(missionDatabase);
        UpdateUI();
    }

    public void OnClickGetReward()
    {
        coinVFX.Replay();
        GameController.instance.userProfile.AddCoin(Current.reward);
        GameUtils.RaiseMessage(GoldMessage.Instance);
        getRewardButton.Interactable = false;
        IsDailyMissionRewarded = true;
        GameUtils.RaiseMessage(new GetRewardMission());
    }

    public void OnClickHome() => GameUtils.RaiseMessage(new HomeMessage());

    public void OnClickAchievement() => Context.ShowLeaderBoard();

    // The store opens beneath this popup, whose panel then covered the store's buttons: it stands aside instead,
    // untouchable, until the store closes.
    public void OnClickInappButton() => InappPanel.VisitFrom(canvasGroup, InappMessage.InappTab.NONE);

    public override bool OnPressEscape() => true;

    protected override void Frame()
    {
        var expired = isExpired;
        if ((cooldown -= Time.Delta) <= 0)
        {
            if (expired)
            {
                ChangeMission();
                return;
            }
            missionExpireText.Text = $@"{MissionExpire - Device.Now:hh\:mm\:ss}";
            cooldown = SecondsBetweenCountdowns;
        }
        if (expired)
            ChangeMission();
    }
}
