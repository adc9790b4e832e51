/*
 * Gives the pre-level box a button that trades a video for a random prize. Creating the box calls
 * InitRandomItem, which starts the endless parade of prize icons. A tap goes through VideoOffer,
 * which is given GrantRandomItem to pay out the prize and EndVideo to restore the time scale and
 * the button.
 */
using Pollaxe.Rewards;
using Pollaxe.Rewards.Quests;
using Pollaxe.Rewards.Wheel;
using Pollaxe.Services;
using Pollaxe.Services.Ads;

namespace Pollaxe.Hangar.Prelevel;

public sealed partial class SelectItemBox
{
    const float IconFadeSeconds = 1;

    public required Button watchVideoRandomItem;

    /// <summary>Shows each prize in turn.</summary>
    public required Image iconRewardVideoRandom;

    /// <summary>At least one of its prizes must always be on show.</summary>
    public required WheelPrizeMainMenuDatabase database;

    public required RewardNotify rewardNotify;

    public void OnClickWatchVideoRandomItem()
    {
        if (isClickPlayNow)
            return;
        // Makes OnClickStartButton ignore a press until PointerUpStartButtons clears both flags,
        // so that one touch does not start the level and a video together.
        isClickWatchVideo = true;
        if (!VideoOffer.CheckOnline())
            return;
        if (CanAffordLevel)
            VideoOffer.Make(GrantRandomItem, EndVideo, label: "Yes");
        else
            OfferEnergy();
    }

    public int GetPrizeIndex() => database.DrawShown();

    public void ShowItemReward(WheelItemPrize prize)
    {
        var icon = Root.dataContants.GetSpriteItem(prize.additionItem);
        rewardNotify.InitState(icon, prize.Description, prize.valueResult, isBG: false);
        Root.SetActiveLockSpace(true);
    }

    void InitRandomItem()
    {
        rewardNotify.SceneObject.Active = false;

        // The notice of a prize locks the back key, and nothing else frees it: the scene's back key would stay dead.
        this.RegisterListener(EventID.NOTIFY_REWARD_CLOSE, _ => Root.SetActiveLockSpace(false));
        watchVideoRandomItem.Interactable = true;
        CyclePrizes(from: 0);
    }

    void CyclePrizes(int from)
    {
        iconRewardVideoRandom.KillTweens();
        database.RefreshList();
        iconRewardVideoRandom.Color = Color.White.WithAlpha(0);
        iconRewardVideoRandom.Sprite = database.wheelItem[from].icon;
        // Two yoyo loops are one fade in and one fade out, so each prize takes two seconds. With
        // three prizes, index 2 is followed by 0.
        iconRewardVideoRandom.Fade(1, IconFadeSeconds).Loops(2, Loop.Yoyo)
            .Then(() => CyclePrizes(from + 1 < database.wheelItem.Count ? from + 1 : 0));
    }

    void EndVideo()
    {
        Time.Scale = 1;
        watchVideoRandomItem.Interactable = true;
    }

    void GrantRandomItem()
    {
        EndVideo();
        GameUtils.RaiseQuestProgress((int)Quest.QuestEnum.WatchVideo, 1);
        // The refresh has to come before the draw, because the drawn index is looked up in this
        // list.
        database.RefreshList();
        var prize = database.wheelItem[GetPrizeIndex()];
        Root.userProfile.AddValueItem(prize.additionItem, prize.valueResult);
        ShowItemReward(prize);
        // A prize that has a row here also joins the items for the coming run, and ConfirmBuy
        // later takes one off the stock just credited.
        if (prize.additionItem != ItemType.Energy
            && selectItemList.Find(row => row.ItemTypeSelect.itemType == prize.additionItem) is { } row)
            Choose(row.ItemTypeSelect);
        Analytics.LogWatchVideo(TypeVideo.RandomItemPlay);
    }
}
