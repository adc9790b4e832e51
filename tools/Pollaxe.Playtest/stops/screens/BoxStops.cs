/*
 * Pictures the launch sequence and the boxes that can open over any scene. The start stops launch
 * the game afresh and halt it early, while the box stops go through Box, which opens a box over
 * home.
 */
using Pollaxe.Core.Startup;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Screens;

/// <summary>The screens of the start, and the boxes that any scene may open.</summary>
sealed class BoxStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("start-gate", () => Playthrough.Launch().Step()),
        new("start-gate-slow", () =>
        {
            // The setting names the server and the line below silences that server's json address,
            // so the two must match. The request then stays pending, and the gate is caught still
            // waiting at 1.5.
            var setup = new Setup { Settings = { ["geolocationServer"] = "https://where.example" } };
            setup.Http.NeverAnswer("https://where.example/json");
            Playthrough.Launch(setup).Run(1.5f);
        }),
        new("start-loading", () => Playthrough.Launch().UntilScene(LoadingScreen.SceneName).Run(0.25f)),
        Box("question", () => Context.Confirm.AddMessageYesNo("Quit", "Do you want to exit?", yes: "No", no: "Yes")),
        Box("message", () => Context.Confirm.AddMessageYes("No video available at the moment!", "")),
        Box("picture", () => Context.Confirm.AddMessageNoCrystals("Info", "You need more Crystal !", () => { })),
        Box("price", () => Context.Confirm.AddMessageYesIconNo(
            "Revive", "Fly on from here?", null, null, null, null, Art.Items.Coin, "2500", "No", showClose: true)),
        Box("new-ship", () => Context.ConfirmBig.AddMessageYesNewShip(Art.Portraits.Ship.All[3], "Bardiche")),
        Box("waiting", () => Context.Waiting.ShowWaiting()),
    ];

    /// <summary>
    /// Home runs for 1 before the box opens, and the box gets 1 more to settle. The action runs
    /// inside the stop, so Context is first touched when home is up.
    /// </summary>
    static Stop Box(string name, Action open) => new($"box-{name}", () =>
    {
        var game = Playthrough.AtHome().Run(1);
        open();
        game.Run(1);
    });
}
