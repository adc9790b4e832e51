/*
 * These tour scripts cover the coin store, its suggestion and rating boxes, adverts, and the store
 * reached from a level. Most games here start with Playthrough.WithHouseServices as their Adjust.
 * State that a purchase or long play would bring is set directly, before the screen that shows it
 * opens.
 */
using Pollaxe.Playtest.Tour;
using Pollaxe.Services.Ads;
using Pollaxe.Services.Remote;

namespace Pollaxe.Playtest.Stops.Screens;

sealed class StoreStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("store", snap =>
        {
            var game = AtHome().OpenStore().Run(1);
            snap("shelf");
            game.Tap("crystal4/Buy").Run(0.5f);
            snap("dialog");
            game.Tap("Get it").Run(1);
            snap("received");

            game = AtHome();
            PollaxeDataManager.HasPrenium = true;
            GameController.instance.vipController.AddVipPoint(30_000);
            // Sets the offers of crystal1 to crystal5 to 0 before the store opens, so that
            // "regular" shows the shelf without them.
            for (var pack = 1; pack <= 5; pack++)
                PollaxeDataManager.SetOneTimeOffer($"crystal{pack}", 0);
            game.OpenStore().Run(1);
            snap("regular");
        }),
        new("store-suggestion", () =>
        {
            var game = AtHome();
            Context.SuggetBuyDiamod.Show(200, null);
            game.Run(1);
        }),
        new("store-rating", () =>
        {
            // The space at the end belongs to the key; without it another entry would be stored.
            // This game starts without the house services.
            var game = Playthrough.AtHome(new() { Stored = { ["CAN_SHOW_RATE "] = 1 } });
            game.Run(1).Touch(UiProbe.ScreenPoint(game.Widget("RateBox/Star 4")));
        }),
        new("advert", snap =>
        {
            var game = AtHome();
            AdManager.Instance!.TestReward();
            game.Run(2);
            snap("rewarded");
            // "rewarded" is taken two seconds after the advert starts and "earned" six seconds
            // after.
            game.Run(4);
            snap("earned");
            game.Tap("COLLECT");
            AdManager.Instance.ShowIntertitial();
            game.Run(0.5f);
            snap("interstitial");
        }),
        new("store-in-play", snap =>
        {
            var setup = new Setup { Adjust = Playthrough.WithHouseServices };
            // Remote values are text, and this one is set before the level starts.
            setup.RemoteValues.Values[RemoteConfigParamater.IS_SHOWBANNER] = "true";
            var game = Playthrough.AtLevel(Sortie.Quiet, setup).Run(4);
            snap("banner");
            game.Die().Tap("ReviveForCoins").Tap("BUY COINS").Run(1);
            snap("shelf");
        }),
    ];

    /// <summary>
    /// Inside this class a bare AtHome means this one, with the house services and half a second
    /// already played.
    /// </summary>
    static Playthrough AtHome() => Playthrough.AtHome(new() { Adjust = Playthrough.WithHouseServices }).Run(0.5f);
}
