/*
 * These tour scripts play to the older shop, its supporter tab, the weapon upgrades and the star
 * shop. Each one starts its own Playthrough and chains taps and stretches of game time on it. A
 * script given snap names its pictures itself; a plain one gets a single picture as it ends.
 */
using Pollaxe.Content.Hangar.Older;
using Pollaxe.Content.Tables;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Screens;

sealed class OlderShopStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("older-shop", snap =>
        {
            var game = Playthrough.AtHangar(("COIN", 9000)).ToOlderShop().Browse(2);
            snap("offer");
            game.Tap("BUY").Run(0.3f);
            snap("bought");
            game.Tap("BUY").Tap("ForCoins").Tap("ForCoins").Run(0.3f);
            snap("upgrade");

            // The notice is entered into the scene directly rather than reached by taps, so it
            // needs its data loaded first.
            var notice = OlderShopScreen.UnlockNotice();
            notice.LoadData(ShipTable.Catalogue.itemDatas[1]);
            notice.SceneObject.EnterScene().Active = true;
            game.Run(1);
            snap("notice");
        }),
        new("older-supporter-shop", () => Playthrough.AtHangar().ToOlderShop(tab: 1).Browse(2).Run(2)),
        new("older-supporter-drones", snap =>
        {
            var game = Playthrough.AtHangar().ToOlderShop(tab: 1).Run(2);
            foreach (var drone in (string[])["pod", "bazooka", "dragon", "bomber"])
            {
                // The picture comes before the browsing, so "pod" labels whatever the tab opens
                // on, and the list must keep the shop's order.
                snap(drone);
                game.Browse(1).Run(2);
            }
        }),
        new("older-weapon-upgrades", () => Playthrough.AtHome(new() { Stored = { ["COIN"] = 900, ["Shield"] = 9 } })
            .ToWeaponUpgrades().Tap("Missiles/Start").Restart().UntilHome().ToWeaponUpgrades().Run(3)),
        new("older-star-shop", () => Playthrough.AtHome().ToStarShop().Tap("StarShop/Right").Run(0.5f)),
    ];
}
