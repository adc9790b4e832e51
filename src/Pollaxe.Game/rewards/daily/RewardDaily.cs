using Pollaxe.Rewards.Levels;

namespace Pollaxe.Rewards.Daily;

/// <summary>Shows the day's gift until the player dismisses it: an amount of something, or a box that opens.</summary>
public sealed class RewardDaily : Component
{
    /// <summary>The notice on the same object, which does the showing and the dismissing.</summary>
    public required RewardNotify notice;

    /// <summary>The layouts for an amount, and for a box.</summary>
    public required SceneObject rewardTypeItem, rewardTypeEvent;

    public required RewardLevelElement rewardEvent;
    public required BackObj backObj;

    public RewardLevelElement RewardEvent => rewardEvent;

    /// <summary>A box grants what it holds within this call, and only shows it later.</summary>
    public void InitState(Sprite item, string name, int multi, bool isTypeItem)
    {
        SetType(isTypeItem);
        notice.InitState(item, name, multi, isBG: false);
        if (!isTypeItem)
            rewardEvent.Init(ItemType.Box, valueReward: 1, isRewarded: false, isEndGame: true);
    }

    public void SetType(bool isTypeItem) => (rewardTypeItem.Active, rewardTypeEvent.Active) = (isTypeItem, !isTypeItem);

    public void SetImageReward(Sprite sprite) => notice.SetImageReward(sprite);

    public void SetNameReward(string text) => notice.SetNameReward(text);

    public void SetMultiReward(string text) => notice.SetMultiReward(text);

    protected override void Created() => backObj.actionDoOff = notice.turnOffPanelButton.OnClick.Raise;

    // Its button hides it without its close: its entry left on the back stack, the back key would close nothing.
    protected override void Deactivated() => BaseScenes.Remove(backObj);
}
