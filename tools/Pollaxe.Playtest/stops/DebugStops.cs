/*
 * Opens the developers' panels and benches by hand and brings each to a state worth a picture.
 * Every stop launches a game of its own, so none depends on what another left behind. The stops
 * that take a snap name several pictures along the way; the others only leave their scene standing
 * at the end.
 */
using Pollaxe.Content.Debug;
using Pollaxe.Content.Tables;
using Pollaxe.Core.Debug;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops;

/// <summary>The developers' panels and benches, which no scene of the game holds.</summary>
sealed class DebugStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("cheats", snap =>
        {
            var game = Playthrough.AtHome();
            var cheats = CheatScreens.Cheats();
            cheats.panelHack.EnterScene();
            game.Tap("COINS").Run(1.5f);
            snap("menus");
            cheats.vipPointField.Text = "300";
            game.Tap("Vip/APPLY").Run(1.5f);
            snap("vip");
            // The level cheats need a level under way, so a second game takes over from the one at
            // home.
            game = Playthrough.AtLevel().Run(4);
            CheatScreens.LevelCheats().EnterScene();
            game.Run(0.5f);
            snap("level");
        }),
        new("cheats-wingmen", snap =>
        {
            var game = Playthrough.WithWingmen();
            var calls = CheatScreens.WingmanCalls();
            game.Lay(calls.panelHackWS.Root);
            calls.Inits();
            game.Tap("WINGMEN").Run(0.5f);
            snap("panel");
            game.Tap("Call 4").Tap("WINGMEN").Run(2);
            snap("called");
        }),
        new("cheats-tween", snap =>
        {
            var game = Playthrough.Empty();
            game.Lay(CheatScreens.TweenBench().Card!.Root).Press(Key.Space).Run(1.05f);
            snap("punch");
        }),
        new("cheats-tint", () =>
        {
            var game = Staging.Night();
            var (painted, blinking) = CheatScreens.TintBench(Color.Hex(0x30C0FF));
            // The benches stand in the two halves of the view. The captions use the middle row of
            // a grid with the same two columns, lowered by 1.3, so each stands under its bench.
            painted.SceneObject.EnterScene().Position = Staging.Cell(0, columns: 2, rows: 1).XYZ;
            blinking.SceneObject.EnterScene().Position = Staging.Cell(1, columns: 2, rows: 1).XYZ;
            Staging.Caption("Tinted", Staging.Cell(2, columns: 2, rows: 3) + new Vector2(0, -1.3f));
            Staging.Caption("Blinking red", Staging.Cell(3, columns: 2, rows: 3) + new Vector2(0, -1.3f));
            game.Run(0.3f);
        }),
        new("cheats-levels", () =>
        {
            var game = Playthrough.AtHome();
            game.Lay(CheatScreens.LevelBench(LevelTable.Campaign).SceneObject);
            // A missing manager fails as well, since null differs from the table.
            if (LevelDatabaseManager.Instance?.levels != LevelTable.Campaign)
                throw new InvalidOperationException("The level bench does not hold the table.");
        }),
    ];
}
