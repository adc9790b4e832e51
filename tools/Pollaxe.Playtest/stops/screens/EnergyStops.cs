/*
 * Walks the energy box from its offer through its premium page, a purchase refused for want of
 * crystals, and three purchases that sell it out, in one continuous game.
 */
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Screens;

sealed class EnergyStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("energy", snap =>
        {
            var game = Playthrough.AtHome();
            Open(game);
            snap("offer");
            game.Tap("EnegryPopup/Premium").Run(1);
            snap("premium");
            game.Back().Run(1);
            game.Tap("Buy").Run(1);
            snap("no-crystals");

            // The crystals arrive only after the refusal has been pictured. Back then closes that
            // box so that Buy can be reached again.
            GameController.instance.userProfile.AddDiamod(200);
            game.Back().Tap("Buy").Tap("Buy").Tap("Buy").Run(1);
            Open(game);
            snap("sold-out");
        }),
    ];

    static void Open(Playthrough game)
    {
        Context.EnegryBox.Show(null, null, isCloseNow: false);
        game.Run(1);
    }
}
