/*
 * Connects the home wheel's buttons to the tap methods of the base class and switches them on and
 * off as the controller asks. Showing a prize first runs the base display on the wheel, then
 * Announce opens the reward notice after a delay. Init must run once before any tap can reach the
 * controller.
 */
namespace Pollaxe.Rewards.Wheel;

/// <summary>The buttons of the home scene's wheel, and the notice that follows a prize.</summary>
public sealed class WheelMainMenuViewer : AbsWheelPanelViewer
{
    /// <summary>
    /// In the unit that the delay helper takes; it lets the prize on the wheel be seen before the
    /// notice opens.
    /// </summary>
    const float NoticeDelay = 1;

    public required Button btn_SpinNormal, btn_SpinByWatchVideo, btn_SpinPay;

    /// <summary>Takes the spin that a video has earned.</summary>
    public required Button btn_SpinStopVideoReward;

    public required RewardNotify rewardNotify;

    public override void Init(AbsWheelPanelController controller)
    {
        base.Init(controller);
        btn_SpinNormal.OnClick.Add(OnClickSpinNormal);
        btn_SpinByWatchVideo.OnClick.Add(OnClickSpinByWatchVideo);
        btn_SpinStopVideoReward.OnClick.Add(OnClickStopSpinRewardVideo);
        btn_SpinPay.OnClick.Add(OnClickSpinByPay);
    }

    public override void ShowItemReward(WheelItemPrize prize)
    {
        base.ShowItemReward(prize);
        // The notice takes its picture from the item type, while the wheel itself shows the slot's
        // own icon.
        var icon = GameController.instance.dataContants.GetSpriteItem(prize.additionItem);
        Announce(prize, icon, prize.valueResult, isBG: false);
    }

    public override void ShowItemRewardCustom(WheelItemPrize prize, Sprite icon, bool isBG, int num)
    {
        base.ShowItemRewardCustom(prize, icon, isBG, num);
        // An amount below 1 means none was given: num 0 with a valueResult of 5 announces 5, while
        // num 2 announces 2.
        Announce(prize, icon, num >= 1 ? num : prize.valueResult, isBG);
    }

    public override void SetStateButtonInSpin(bool isOn)
    {
        // True releases the buttons, as ShowGift does once the spin is over; false locks them. The
        // close button may be absent.
        backObject.closeBtn?.Interactable = isOn;
        btn_SpinNormal.Interactable = btn_SpinByWatchVideo.Interactable = btn_SpinStopVideoReward.Interactable = isOn;
    }

    public override void SetStateButtonSpinNormal(bool isOn) => btn_SpinNormal.SceneObject.Active = isOn;

    public override void SetStateButtonVideoReward(bool isOn) => btn_SpinByWatchVideo.SceneObject.Active = isOn;

    public override void SetStateButtonSpinStopVideoReward(bool isOn) =>
        btn_SpinStopVideoReward.SceneObject.Active = isOn;

    public override void SetStateCountDown(bool isOn) => SetStateCountDownTime(isOn);

    public void SetStateWatchVideoButton(bool isOn) => SetStateButtonVideoReward(isOn);

    public void SetUpItemSpin(List<Sprite> sprites)
    {
        // Zip stops at the shorter side, so with 8 pieces and 6 sprites the last two pieces keep
        // their pictures.
        foreach (var (piece, sprite) in iItemSpins.Zip(sprites))
            piece.Sprite = sprite;
    }

    /// <summary>
    /// The description is read when the delay is over, not when the prize is shown.
    /// </summary>
    void Announce(WheelItemPrize prize, Sprite icon, int amount, bool isBG) => Helper.StartActionNotUseCorutines(
        () => rewardNotify.InitState(icon, prize.Description, amount, isBG), NoticeDelay);
}
