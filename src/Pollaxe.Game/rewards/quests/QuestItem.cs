/*
 * Shows one quest at a time in a row that QuestPanel reuses for other quests. InitQuestItem must
 * come first, since it stores the quest that RefreshUI draws and the buttons act on. A claim takes
 * one of two paths: coins use up progress and redraw the row, while the premium gift pays crystals
 * once a day and slides the row out.
 */
using static Pollaxe.Core.Messages.HomeMessages;
using static Pollaxe.Data.PollaxeDataManager;
using static Pollaxe.Rewards.Quests.Quest;

namespace Pollaxe.Rewards.Quests;

/// <summary>One quest's row: how far it has come, what it pays, and the ways to claim it or go and do it.</summary>
public sealed class QuestItem : Component
{
    const float OffScreenX = 1400, SlideSeconds = 1;

    public required Image icon, rewardIcon;
    public required Label decriptionText, progressText, rewardText;
    public required Slider progressSlider;
    public required Button claimButton, goToButton;
    public required ParticleEmitter coinSFX;

    /// <summary>All that is seen of the row. It can slide away while the list holds the row's place.</summary>
    public required SceneObject face;

    Quest? _quest;

    /// <summary>
    /// Set by RefreshUI alone, and read by QuestPanel.CheckComplete, so it is only as fresh as the
    /// last redraw.
    /// </summary>
    public bool IsComplete { get; private set; }

    static GameController Root => GameController.instance;

    public void InitQuestItem(Quest quest)
    {
        _quest = quest;
        // A reused row may still be sliding out after a claim. The slide has to end before the
        // face is put back, or it would carry the face off again.
        face.KillTweens();
        face.Widget.AnchoredPosition = Vector2.Zero;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (_quest is not { IsPremiumGift: var isGift } quest)
            return;
        (decriptionText.Text, icon.Sprite) = (quest.description, quest.icon);
        rewardIcon.Sprite = Root.dataContants.GetSpriteItem(isGift ? ItemType.Diamod : ItemType.Coin);
        rewardText.Text = $"{(isGift ? NUM_DIAMOD_DAILY_REWARD_PREMIUM : CoinsFor(quest))}";

        // The gift counts nothing, so it is complete whenever it is listed; other quests need
        // their progress to reach the requirement.
        IsComplete = isGift || quest.QuestProgress >= quest.CalculateRequirementEquation;
        claimButton.SceneObject.Active = IsComplete;
        goToButton.SceneObject.Active = !IsComplete && quest.haveIntruction;
        progressSlider.SceneObject.Active = !isGift;
        if (isGift)
            return;
        // Progress can exceed the requirement when several rounds are unclaimed: 5 done against 1
        // needed shows as "1/1".
        var done = Math.Min(quest.QuestProgress, quest.CalculateRequirementEquation);
        progressSlider.Value = done;
        progressText.Text = $"{done}/{quest.CalculateRequirementEquation}";
    }

    public void OnClickClaimButton()
    {
        if (_quest!.IsPremiumGift)
            ClaimCrystals();
        else
            ClaimCoins(_quest);
    }

    public void OnClickGotoButton()
    {
        switch (_quest?.id)
        {
            case QuestEnum.UpgradeShipMax:
                Context.LoadLevelAsyn(GameUtils.SceneName.SHOP_SCENE);
                break;
            case QuestEnum.SpinTime:
                GameUtils.RaiseMessage(new WheelMessage());
                break;
            case QuestEnum.WatchVideo:
                GameUtils.RaiseMessage(new InappMessage { tab = InappMessage.InappTab.COIN });
                break;
            case QuestEnum.InviteFriend:
                GameUtils.RaiseMessage(new FacebookMessage());
                break;
            default:
                Context.LoadLevelAsyn(GameUtils.SceneName.CHOOSE_SCENE);
                break;
        }
    }

    /// <summary>
    /// The cast drops fractions: with a base of 1, a bonus of 50 percent still pays 1 coin, and 100
    /// percent pays 2.
    /// </summary>
    static int CoinsFor(Quest quest) =>
        (int)(quest.CalculateRewardEquation * (1 + Root.vipController.PercentCoinEarnQuest / 100));

    void ClaimCoins(Quest quest)
    {
        Root.userProfile.AddCoin(CoinsFor(quest));
        GameUtils.RaiseMessage(GoldMessage.Instance);
        // Takes off one round only. Progress of 3 becomes 2, so the redraw below leaves the button
        // up for the next claim.
        quest.QuestProgress -= quest.CalculateRequirementEquation;
        quest.QuestIndex++;
        coinSFX.Replay();
        RefreshUI();
    }

    void ClaimCrystals()
    {
        // The button can still be pressed while the row slides away, and a second press paid the day's crystals
        // again.
        if (!IsHasClaimDiamodDailyPremium())
            return;
        // Stored before the payout, since this is what makes the check above turn a second press
        // away.
        SetTimeClaimedDiamodPrenium(Device.Now);
        Root.userProfile.AddValueItem(ItemType.Diamod, NUM_DIAMOD_DAILY_REWARD_PREMIUM);
        Root.effectItemController.SpawnItemFlyWithTextNum(
            ItemType.Diamod, claimButton.SceneObject.Position, $"{NUM_DIAMOD_DAILY_REWARD_PREMIUM}");
        face.KillTweens();
        // Only the face moves; the row is switched off when the slide ends. Unscaled time lets it
        // finish even while game time is stopped.
        face.MoveAnchoredX(OffScreenX, SlideSeconds).Ease(Ease.InBack).Unscaled()
            .Then(() => SceneObject.Active = false);
    }
}
