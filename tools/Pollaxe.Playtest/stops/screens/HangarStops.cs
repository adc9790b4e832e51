/*
 * Pictures the hangar's ship and wingman pages, the renting of a ship from a level's box, and a
 * carousel of ship cards. What a page offers depends on stored coins, cards, levels and ranks, so
 * most stops pass those to Open, which starts the game at the hangar with them. Within a stop the
 * taps build on one another: what is bought, evolved or crafted stays so for the later pictures.
 */
using Pollaxe.Content.Hangar;
using Pollaxe.Content.Kit;
using Pollaxe.Content.Tables;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Screens;

sealed class HangarStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("hangar-ships", snap =>
        {
            var game = Open(("COIN", 3000), ("CardShip_0", 5));
            snap("owned");
            game.Tap("UpgradeCoin").Run(0.2f);
            snap("upgrade");
            // Picks the ships in turn without leaving the page. The button's name, in lower case,
            // names the picture: Glaive gives locked-glaive.
            foreach (var name in (string[])["Glaive", "Partisan", "Ranseur", "Pollaxe"])
            {
                game.Pick(name).Run(0.5f);
                snap($"locked-{name.ToLowerInvariant()}");
            }
        }),
        new("hangar-ships-maxed", () => Open(("LevelShip_0", 120), ("RankShip_0", 4))),
        new("hangar-tutorial", () => Open(("COIN", 500), (StringHelper.IS_UPGRADED_SHIP_TUT, 0))),
        new("hangar-evolve", snap =>
        {
            var game = Open(("LevelShip_0", 20), ("CardShip_0", 9));
            // These cards and crystals are added to the live profile on top of the 9 cards stored,
            // and SHIPS is tapped afterwards to bring the page up with them.
            GameController.instance.userProfile.AddItemCardShipAll(5);
            GameController.instance.userProfile.AddValueItem(ItemType.Diamod, 50);
            game.Tap("SHIPS").Run(1);
            snap("capped");
            game.Tap("Capped/EVOLVE").Run(0.5f);
            snap("panel");
            game.Tap("Evolution/Evolve").Run(1.1f);
            snap("done");
        }),
        new("hangar-wingmen", snap =>
        {
            // The stored cards differ by wingman, 20 for one and 7 for another, so that one page
            // can show an owned, a locked and a craftable wingman.
            var game = Open(("COIN", 900), ("CardMiniShip_2", 20), ("CardMiniShip_4", 7)).Tap("WINGMEN").Run(1);
            snap("owned");
            game.Tap("Skill 2").Tap("Console/Cards").Run(0.5f);
            snap("evolution");
            game.Back().Run(0.5f).Pick("Paladin").Tap("Skill 3").Run(0.3f);
            snap("store");
            game.Pick("Midas");
            snap("locked");
            game.Pick("Mesmer");
            snap("craftable");
            game.Tap("CRAFT").Run(0.5f);
            snap("craft");
            game.Tap("Make").Run(1.1f);
            snap("crafted");
        }),
        new("hangar-wingmen-capped", () => Open(("LevelMiniShip_0", 10)).Tap("WINGMEN").Run(1)),
        new("hangar-wingmen-maxed", () => Open(("LevelMiniShip_0", 50), ("RankMiniShip_0", 4)).Tap("WINGMEN").Run(1)),
        new("hangar-rent", snap =>
        {
            // The stored value concerns renting and must be in place before the map opens, since
            // the rent list is reached from there.
            var game = Playthrough.AtMap(new() { Stored = { ["numShipRent3"] = 2 } });
            game.OpenNode("Level 5").Tap("Rent").Run(1);
            snap("video");
            // Back leaves the video offer and uncovers the list of ships beneath it; the same step
            // below closes the ticket before another ship is chosen.
            game.Back().Run(1);
            snap("list");
            game.Tap("RentShipBox/Pollaxe").Run(1);
            snap("ticket");
            game.Back().Tap("RentShipBox/Bardiche").Run(1);
            snap("chosen");
        }),
        new("hangar-carousel", snap =>
        {
            var game = Open();
            // The carousel is built by hand over the hangar. Its previews get a scene object of
            // their own, which enters the scene before the carousel is made with it.
            var previews = new SceneObject("Previews").EnterScene();
            var carousel = ShipCard.Carousel(ShipTable.Catalogue, previews, Ui.Text(""));
            Ui.Canvas("Cards", CanvasOrder.Popup, Ui.Backdrop(), carousel).EnterScene();
            game.Run(0.5f).Tap("Carousel/Right").Run(0.5f);
            snap("won");
            // With the tap above, this makes six moves to the right, each given 0.5 to finish
            // before the next.
            for (var i = 0; i < 5; i++) game.Tap("Carousel/Right").Run(0.5f);
            snap("sold");
        }),
    ];

    /// <summary>
    /// Marks the upgrade tutorial as done so that it does not get in the way of the other stops.
    /// The caller's pairs come after it, and hangar-tutorial relies on that order to set the same
    /// key back to 0.
    /// </summary>
    static Playthrough Open(params (string Key, int Value)[] stored) =>
        Playthrough.AtHangar([(StringHelper.IS_UPGRADED_SHIP_TUT, 1), .. stored]);
}
