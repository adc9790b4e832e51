/*
 * Pictures the daily gifts, the gift boxes, the first-purchase bundle and the quest and mission
 * panels. Most stops start at home, at the map or on a given gift day, then tap their way in as a
 * player would. The free and lucky boxes are instead built by hand and put into the scene.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Rewards;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Screens;

sealed class GiftStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("gift-first-day", snap =>
        {
            var game = Playthrough.OnGiftDay(1);
            snap("calendar");
            game.Tap("GET").Run(1.2f);
            snap("prize");
            game.Tap("Dismiss").Run(1);
            snap("home");
        }),
        new("gift-box-day", snap =>
        {
            var game = Playthrough.OnGiftDay(25);
            snap("calendar");
            game.Tap("GET").Run(3);
            snap("opened");
        }),
        new("gift-free-box", snap =>
        {
            var game = Playthrough.AtHome();
            // The box is switched on explicitly after it enters the scene. The pictures fall 0.8
            // and 2.0 into its opening.
            GiftScreens.FreeBox().SceneObject.EnterScene().Active = true;
            game.Run(0.8f);
            snap("shaking");
            game.Run(1.2f);
            snap("opened");
        }),
        new("gift-lucky-box", () =>
        {
            var (game, box) = (Playthrough.AtHome(), GiftScreens.LuckyBox());
            // The lucky box needs a canvas to be drawn on, and must be in the scene before its
            // panel is shown and Open can be tapped.
            Ui.Canvas("Stop", CanvasOrder.Popup, box).EnterScene();
            box.ShowPanel();
            game.Tap("Open").Run(1.6f);
        }),
        new("gift-first-purchase", snap =>
        {
            var game = Playthrough.AtMap();
            snap("map");
            game.Tap("GIFT").Run(1);
            snap("bundle");
        }),
        new("gift-new-version", () => Playthrough.AtHome(new() { Stored = { ["APP_CURRENT_VERSION"] = -1 } }).Run(1)),
        new("quest-list", () => Playthrough.AtHome().Tap("QUESTS").Run(1)),
        new("quest-premium", () =>
        {
            var game = Playthrough.AtHome(new() { Stored = { ["QUEST_ID_KillEnemy_PROGRESS"] = 12 } });
            // Premium is granted to a running game, so the restart is what brings up a home that
            // starts with it. The stored quest progress of 12 was set before the first launch.
            PollaxeDataManager.HasPrenium = true;
            game.Restart().UntilHome().Tap("QUESTS").Run(1).Tap("CLAIM", 1).Run(0.3f);
        }),
        new("quest-mission", () => Playthrough.AtHome().Tap("MISSION").Run(1)),
        new("quest-mission-store", snap =>
        {
            // The path names the panel as well as the button, which tells this Store from one
            // elsewhere on the screen.
            var game = Playthrough.AtHome().Tap("MISSION").Run(1).Tap("MissionPanel/Store").Run(1);
            snap("open");
            game.Tap("InappPanel/Back").Run(1);
            snap("back");
        }),
    ];
}
