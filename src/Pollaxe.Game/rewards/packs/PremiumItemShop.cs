/*
 * Shows either the time left or the buy button, as countdown.Start decides in Init. Frame counts
 * on and runs Init again when the time is up, so the row goes back to the price once premium is
 * off.
 */
using Pollaxe.Hangar;

namespace Pollaxe.Rewards.Packs;

/// <summary>The store's premium row: the pack's price or, while premium runs, the time it has left.</summary>
public sealed class PremiumItemShop : Component
{
    public required SceneObject CoolDown_Obj;
    public required Label CoolDown_Txt;
    public required Button buy_Btn;
    public required Label priceText;

    readonly PremiumCountdown countdown = new();

    public void Init()
    {
        var isRunning = countdown.Start(CoolDown_Txt);
        (CoolDown_Obj.Active, buy_Btn.SceneObject.Active) = (isRunning, !isRunning);
        if (isRunning)
            return;
        UpdatePrice();
        buy_Btn.SetListener(ShowPack);
    }

    public void UpdatePrice()
    {
        var store = GameController.instance.iapController;
        priceText.Text = store.GetPrice(store.inAppdatabase.IDIAP_Packs[TypePack.PreniumPack]);
    }

    public void ShowPack() => GameController.instance.packController.ShowPack(TypePack.PreniumPack);

    protected override void Frame()
    {
        if (!countdown.RunsOut(CoolDown_Txt))
            return;
        Init();
        // Init arms the countdown again if premium is still flagged on. Stopped here, one run-out
        // gives one refresh, not one in each frame.
        countdown.Stop();
    }
}
