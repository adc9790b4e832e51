using Pollaxe.Menus.Home;
using Pollaxe.Rewards.Wheel;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>Presses one of the open wheel's buttons, and waits for the frame in which the prize is given.</summary>
    public Playthrough Spin(string button = "FREE SPIN")
    {
        var wheel = MainHomeController.instance!.homeScene.WheelPanel;
        return Tap(button).Until(() => wheel.stateSpin == StateSpin.None);
    }

    /// <summary>Watches a purchase's VIP points arrive, and closes their boxes.</summary>
    public Playthrough PastVipPoints()
    {
        Until(() => Shows("VipProcess/Close")).Run(0.6f);
        if (Shows("VipSucessBox"))
            Tap("GREAT");
        return Tap("VipProcess/Close").Run(0.6f);
    }

    /// <summary>Touches a chest's show until its summary is up.</summary>
    public Playthrough TurnOverCards()
    {
        const int MostTouches = 40;
        for (var touch = 0; touch < MostTouches && !Shows("Summary/Ribbon"); touch++)
            Tap(Screen.Size / 2).Run(0.3f);
        return this;
    }
}
