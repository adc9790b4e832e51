/*
 * Shows a wheel of prizes and passes its taps on. The controller calls Init first, then sets the
 * pictures, button states and countdown through the virtual methods, which a concrete wheel
 * overrides where it has the widgets. Taps travel the other way, through the OnClick methods to
 * the stored controller. A won prize ends in Present, which swaps the picture and replays its
 * tweens.
 */
using System.Globalization;

namespace Pollaxe.Rewards.Wheel;

/// <summary>The widgets of a wheel of prizes, which its controller drives and whose taps it is handed.</summary>
public abstract class AbsWheelPanelViewer : Component
{
    public const string FORMAT_SHOW_TIME = "HH:mm:ss";
    public const string CHARACTER_BONUS_PRIZE = "+";

    const float HighlightSeconds = 1;

    public ParticleEmitter? coinVFX;
    public Label? txt_CountDownTime;

    /// <summary>The highlight over the piece that has won.</summary>
    public required Image i_Select;

    /// <summary>The won prize. The tweens on its object play each time it is shown.</summary>
    public required Image i_ItemReward;

    /// <summary>The picture on each piece.</summary>
    public required Image[] iItemSpins;

    public required Label costText;

    /// <summary>
    /// Null until Init has run; a tap before then does nothing.
    /// </summary>
    protected AbsWheelPanelController? controller;

    /// <summary>
    /// Looked up on first use and kept in the backing field afterwards.
    /// </summary>
    protected BackObj backObject => field ??= SceneObject.Require<BackObj>();

    public virtual void Init(AbsWheelPanelController controller)
    {
        this.controller = controller;
        // Adds a handler on each call, so a second Init would make one hide count as two home
        // clicks.
        backObject.delegateOnThisPopUpHide += OnEscapeHome;
    }

    public virtual void SetUpItemSpin(int index, Sprite sprite) => iItemSpins[index].Sprite = sprite;

    public virtual void ShowItemReward(WheelItemPrize prize) => Present(prize.icon);

    /// <summary>
    /// Only the icon matters here; the other arguments serve overrides that announce the prize.
    /// </summary>
    public virtual void ShowItemRewardCustom(WheelItemPrize prize, Sprite icon, bool isBG, int num) => Present(icon);

    public virtual void SetCostPerSpin(int cost) => costText.Text = $"{cost}";

    public virtual void TurnOnSelect()
    {
        i_Select.SceneObject.Active = true;
        // Starts from invisible, so the first fade runs the full way from 0 to 1. The loop has no
        // end of its own and runs until TurnOffSelect kills it.
        i_Select.Color = i_Select.Color.WithAlpha(0);
        i_Select.Fade(1, HighlightSeconds).Ease(Ease.InOutSine).Endless(Loop.Yoyo);
    }

    public virtual void TurnOffSelect()
    {
        i_Select.SceneObject.Active = false;
        i_Select.KillTweens();
    }

    /// <summary>
    /// These states have empty bodies so that a wheel without such buttons need not override them.
    /// </summary>
    public virtual void SetStateButtonInSpin(bool isOn) { }

    public virtual void SetStateButtonSpinNormal(bool isOn) { }

    public virtual void SetStateButtonVideoReward(bool isOn) { }

    public virtual void SetStateButtonSpinStopVideoReward(bool isOn) { }

    public virtual void SetStateCountDown(bool isOn) { }

    public virtual void SetStateCountDownTime(bool isOn) => txt_CountDownTime?.SceneObject.Active = isOn;

    public virtual void SetTimeCountDown(DateTime time)
    {
        txt_CountDownTime?.SceneObject.Active = true;
        // The time left arrives as a time of day: 29 minutes 5 seconds past DateTime.MinValue
        // shows as 00:29:05. A full day would wrap round to 00:00:00.
        txt_CountDownTime?.Text = time.ToString(FORMAT_SHOW_TIME, CultureInfo.InvariantCulture);
    }

    public virtual void OnEscapeHome() => controller?.OnClickHomeButton();

    /// <summary>
    /// This tap asks for a stop, not a start: the home wheel answers by moving its state to
    /// PRIVIOUS_END.
    /// </summary>
    public virtual void OnClickSpinNormal() => controller?.OnClickStopSpin();

    public virtual void OnClickSpinByWatchVideo() => controller?.OnClickSpinWatchVideoButton();

    public virtual void OnClickSpinByPay() => controller?.OnClickSpinByPay();

    public virtual void OnClickStopSpinRewardVideo() => controller?.OnClickStopSpinRewardVideo();

    void Present(Sprite icon)
    {
        i_ItemReward.Sprite = icon;
        i_ItemReward.SceneObject.Active = true;
        foreach (var tween in i_ItemReward.SceneObject.GetAll<TweenAnimation>())
        {
            // Without the rewind, a tween that had finished for the last prize would not start
            // from its beginning.
            tween.Rewind();
            tween.Play();
        }
    }
}
