/*
 * Scales an offer in over a dark shade and out again, and passes a tap on the buy button to its
 * owner's action. Init sets that action and UpdatePrice the labels; Show then makes the panel the
 * current one and hands Close to backObj. Close only plays the animation, leaving the panel
 * active.
 */
using Pollaxe.Hangar;

namespace Pollaxe.Rewards.Packs;

/// <summary>A panel for any offer: its owner gives it the prices and what buying does.</summary>
public class PackView : BaseSubPanel
{
    const float ScaleSeconds = 0.6f;
    const float ShadeSeconds = 0.35f, ShadeAlpha = 0.68f;

    public required Label priceText;
    public Label? fakePriceText, receiveText;
    public required Button buyBtn;
    public required SceneObject panelView;
    public required Image BGImg;
    /// <summary>
    /// Matches the shrink in Close by default; Show copies it to backObj, so a change takes effect
    /// at the next Show.
    /// </summary>
    public float timeAnimClose = ScaleSeconds;

    Action? actionBuy;

    public BackObj backObj => field ??= SceneObject.Require<BackObj>();

    public override bool OnPressEscape() => true;

    public virtual void Init(Action? action)
    {
        actionBuy = action;
        buyBtn.SetListener(OnClickBuy);
    }

    public virtual void UpdatePrice(string price, string fakePrice, string receverPrice)
    {
        priceText.Text = price;
        fakePriceText?.Text = fakePrice;
        receiveText?.Text = receverPrice;
    }

    public virtual void OnClickBuy() => actionBuy?.Invoke();

    public virtual void Show()
    {
        SceneObject.Active = true;
        panelView.LocalScale = Vector3.Zero;
        panelView.ScaleTo(1, ScaleSeconds).Ease(Ease.OutBack).Unscaled();
        // Reset to clear black, so a repeated Show fades in from nothing.
        BGImg.Color = Color.Hex(0x000000, 0);
        BGImg.Fade(ShadeAlpha, ShadeSeconds).Unscaled();
        GameController.instance.uiController._currentSubPanel = this;
        (backObj.timeAnimClose, backObj.actionDoOff) = (timeAnimClose, Close);
    }

    /// <summary>Its reaction to the start of its close.</summary>
    public virtual void Close()
    {
        panelView.ScaleTo(0, ScaleSeconds).Ease(Ease.InBack).Unscaled();
        BGImg.Fade(0, ShadeSeconds).Unscaled();
    }

    public virtual void BuySuccess() { }
}
