/*
 * Pictures the offers that sell packs, ships and coins, and the older trial and gold screens. Some
 * are reached by tapping, as the packs and the daily sale are; others are built or switched on by
 * hand, because their state is set directly. Panels built by hand enter the scene first, are then
 * filled, and are shown or run last.
 */
using Pollaxe.Content.Hangar.Older;
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Store.Older;
using Pollaxe.Content.Tables;
using Pollaxe.Menus.Home;
using Pollaxe.Playtest.Tour;
using Pollaxe.Rewards.Sales;

namespace Pollaxe.Playtest.Stops.Screens;

sealed class OfferStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("offer-pack", snap =>
        {
            var game = Playthrough.AtPacks();
            snap("buttons");
            // The one word serves twice: in capitals it finds the button, and as it stands it
            // names the picture. Back closes each pack before the next is tapped.
            foreach (var pack in new[] { "starter", "beginner", "premium" })
            {
                game.Tap(pack.ToUpperInvariant()).Run(1);
                snap(pack);
                game.Back().Run(1);
            }
            // Premium is granted while the game runs, so the second visit to PREMIUM shows the
            // pack running and not on offer.
            PollaxeDataManager.HasPrenium = true;
            game.Tap("PREMIUM").Run(1);
            snap("running");
        }),
        new("offer-ship", snap =>
        {
            // The ship is lent for this one level by a changed copy of the quiet sortie, and the
            // win brings up its offer.
            var game = Playthrough.AtLevel(Sortie.Quiet with { Ship = 8 }).Run(2).Win().Run(1);
            snap("rented");
            // The reduced offer is shown directly, for ship 9 and with 0.3 as its reduction, and
            // needs just one step to be drawn.
            Context.SaleShipBox.Show(9, isSale: true, 0.3f);
            game.Step();
            snap("reduced");
        }),
        new("offer-daily", snap =>
        {
            var game = Playthrough.AtDailySale().Run(0.5f);
            snap("coins");
            game.Back().Run(1);
            snap("button");
            // The sale changes from day to day. After the coins of the first day, each return to
            // the map is a day later, so the names here must follow the order in which the sales
            // come round.
            foreach (var kind in new[] { "items", "ships" })
            {
                game.BackToMap(TimeSpan.FromDays(1)).Run(0.5f);
                snap(kind);
            }
        }),
        new("offer-jump", snap =>
        {
            var game = Playthrough.AtHome();
            // The sale is given an end 5 hours ahead and turned on before the banner is made
            // active, so the banner opens on a sale with time left.
            var main = MainHomeController.instance!.homeScene.JumpIAPPanel;
            (main.timeEndOff, DataManager.OnSale) = (Device.SteadyNow.AddHours(5), true);
            main.UI_panel_banner.Active = true;
            game.Run(1);
            snap("banner");
            game.Back().Run(0.5f);
            main.UI_panel_ship.Active = true;
            // The ship panel is filled by a call of its own after it has been made active; the
            // banner above has none.
            main.UI_panel_ship.Require<IAPJumpPopupPanel>().Init();
            game.Run(1);
            snap("ship");
        }),
        new("offer-panel", () =>
        {
            var game = Playthrough.AtHome();
            var panel = PackPopups.Panel("ARSENAL", Art.Store.Arsenal);
            panel.SceneObject.EnterScene();
            // The panel is handed its own back button's DoOff, and its price is set before Show,
            // so that it first appears complete.
            panel.Init(panel.backObj.DoOff);
            panel.UpdatePrice("1.99 $", "3.99 $", "15 bombs, shields and POWs");
            panel.Show();
            game.Run(1);
        }),
        new("older-trial", snap =>
        {
            var game = Playthrough.AtMap().OpenNode("Level 5");
            var panel = TrialPopups.Try();
            panel.SceneObject.EnterScene();
            panel.InitData();
            panel.Show();
            game.Run(1);
            snap("try");
            // TRY IT leaves the map for play, but panel is still held here, and its item2Show
            // tells the keep offer below which ship was tried.
            game.Tap("TRY IT").UntilScene(GameUtils.SceneName.PLAY_SCENE).Run(3);
            var offer = TrialPopups.Keep();
            offer.SceneObject.EnterScene();
            offer.InitData(ShipTable.Catalogue.itemDatas[panel.item2Show!.ID]);
            game.Run(0.5f);
            snap("keep");
        }),
        new("older-gold", snap =>
        {
            var game = Playthrough.AtHome().Run(0.5f);
            GoldStore.CoinEntry("coin1").EnterScene();
            game.Run(1);
            snap("entry");
            // Closes the single entry before the whole store is built, so that the two do not
            // overlap in the last picture.
            game.Back().Run(0.5f);
            GoldStore.Build().SceneObject.EnterScene();
            game.Run(1);
            snap("packs");
        }),
    ];
}
