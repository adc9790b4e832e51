/*
 * Pictures the older land screens and the supporter drones. The land stops start from AtLands and
 * lay a screen built by hand over it, tapping on from there where a second state is wanted. The
 * supporters are shown in a cruising game instead, where they are added and set off together.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Menus.Older;
using Pollaxe.Content.Player;
using Pollaxe.Core.Older;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Screens;

/// <summary>The older path through the game, and the supporters that belonged to it.</summary>
sealed class LandStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("lands-title", () => Playthrough.AtLands().Lay(LandScreens.MainMenu())),
        new("lands-zones", () => Playthrough.AtLands().Lay(LandScreens.Zones())),
        new("lands-list", snap =>
        {
            var (game, list, row) = (Playthrough.AtLands(), LandScreens.LevelList(), LoadoutScreens.TargetRow());
            game.Lay(list);
            snap("levels");
            game.Lay(Ui.Canvas("Targets", CanvasOrder.Popup, Ui.Backdrop(), Ui.Ribbon("TARGETS").At(0, 170), row));
            // Adding a ship gives the row its first button, so this must come before
            // ButtonTargets[0] is read. The sprite is then set by hand, and a step lets the row
            // update before the picture.
            row.Add(new Ship());
            row.ButtonTargets[0].UI_image_view?.Sprite = Art.Ships.Mini.All[0];
            game.Step();
            snap("targets");
        }),
        new("lands-map", snap =>
        {
            // The map is opened on land 1 with progress stored, and Harder is tapped before the
            // picture named normal is taken.
            var game = Playthrough.AtLands(land: 1, new() { Stored = { ["LEVEL_UNLOCKED"] = 3 } });
            game.Lay(LandScreens.LandMap()).Tap("Harder").Run(1);
            snap("normal");
            game.Tap("Node 1").Tap("Ships/Halberd").Run(0.5f);
            snap("slots");
        }),
        new("lands-loadout", () => Playthrough.AtLands().Lay(LoadoutScreens.Rows()).Tap("Missile Pod").Run(0.5f)),
        new("lands-win", () => Playthrough.AtLands().Lay(LandScreens.Win(earned: 2, score: 18450).SceneObject).Run(3)),
        new("supporters", snap =>
        {
            var game = Playthrough.Cruising();
            Template[] drones = [Supporters.Pod, Supporters.Bazooka, Supporters.Dragon, Supporters.Bomber];
            // ConvertAll keeps the order of the drones, so buttons[2] below belongs to the Dragon.
            // Reordering the array would move a different drone.
            var buttons = Array.ConvertAll(drones, game.AddSupporter);
            // The place is worked out from where the roster is now, 0.2 to the left and 1 below,
            // and is set before the drones are set off.
            buttons[2].setSupportPosition(game.Roster.SceneObject.Position + new Vector3(-0.2f, -1, 0));
            Array.ForEach(buttons, button => button.OnButtonClickEvent());
            game.Run(0.6f);
            snap("charging");
            game.Run(0.9f);
            snap("firing");
        }),
    ];
}
