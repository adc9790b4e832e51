/*
 * Works out the time left in each frame from the end that the home scene's JumpIAPPanel holds, so
 * a changed end shows at once. MainHomeController must exist while this panel runs.
 */
using Pollaxe.Hangar;
using Pollaxe.Menus.Home;

namespace Pollaxe.Rewards.Sales;

/// <summary>Counts the game-wide sale down on the home screen, and ends it.</summary>
public sealed class IAPJumpBannerPanel : BaseSubPanel
{
    public required Label UI_Text_TimeCount;

    readonly ClockText clock = new();

    public void OnClickHome() => GameUtils.RaiseMessage(new HomeMessages.HomeMessage());

    public void OnClickShop() => HangarWidgets.OpenStore(HomeMessages.InappMessage.InappTab.NONE);

    public override bool OnPressEscape() => true;

    protected override void Frame()
    {
        var left = MainHomeController.instance!.homeScene.JumpIAPPanel.timeEndOff - Device.SteadyNow;
        // Exactly zero still reads 00:00:00; the sale ends below that, and OnSale is cleared for
        // the whole game.
        if (left < TimeSpan.Zero)
            (UI_Text_TimeCount.Text, DataManager.OnSale) = ("SALE OFF END", false);
        else
            UI_Text_TimeCount.Text = clock.Of(left);
    }
}
