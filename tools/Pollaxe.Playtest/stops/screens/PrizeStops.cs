/*
 * These tour scripts cover the prize wheel, the chests and the VIP levels. They reach the screens
 * by taps from home, but put keys and points straight into the running game through
 * GameController.instance. The length of each Run decides which moment of an animation the next
 * snap catches, so changing one changes the picture.
 */
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Screens;

sealed class PrizeStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("wheel", snap =>
        {
            var game = Playthrough.AtHome().Tap("WHEEL").Run(0.3f);
            snap("free");
            // Times add up from the spin: "landed" is taken 0.7 seconds after it and "prize" 1.9
            // seconds after it.
            game.Spin().Run(0.7f);
            snap("landed");
            game.Run(1.2f);
            snap("prize");
            game.Tap("Dismiss").Tap("SPIN AGAIN").Run(1);
            snap("video");
            game.Back().Run(1);
            snap("home");
        }),
        new("chest-one", snap =>
        {
            var game = AtChests(keys: 19).Tap("OpenOne").Run(1);
            snap("watched");
            game.Tap("OpenOne").TurnOverCards().Back().Run(1);
            snap("paid");
            // This starts again from home without AtChests, so no keys or Diamod are added. Only
            // the VIP points go in, before the chests are opened.
            game = Playthrough.AtHome();
            GameController.instance.vipController.AddVipPoint(2_500);
            game.Tap("CHESTS").Run(1);
            snap("vip");
        }),
        new("chest-ten", snap =>
        {
            var game = AtChests(keys: 13);
            snap("shelf");
            game.Tap("Info").Run(1);
            snap("contents");
            game.Back().Run(1).Tap("OpenTen").Run(2.4f);
            snap("card");
            game.TurnOverCards().Run(0.5f);
            snap("summary");
        }),
        new("chest-super", snap =>
        {
            var game = AtChests(keys: 20).Tap("OpenSuper").Run(1.45f);
            snap("bursting");
            game.TurnOverCards().Run(0.5f);
            snap("summary");
        }),
        new("vip", snap =>
        {
            var game = Playthrough.AtHome().Tap("VIP").Run(1);
            snap("levels");
            game.Back().Run(1);
            Earn(13_500);
            game.Run(1.4f);
            snap("points");
            game.Run(5);
            snap("level-up");
            game.Tap("GREAT").Run(1).Back().Run(1).Tap("VIP").Run(1);
            snap("held");
            game.Back().Run(1);
            // Here the points are added without ShowUpVipPoint. With the 13,500 from before, the
            // script has added 43,500 by the time the VIP screen opens for "top".
            GameController.instance.vipController.AddVipPoint(30_000);
            game.Tap("VIP").Run(1);
            snap("top");
        }),
    ];

    /// <summary>
    /// The game must be started before its profile can be stocked, and the stock must be in before
    /// the tap, so that the chest screen opens with it.
    /// </summary>
    static Playthrough AtChests(int keys)
    {
        var game = Playthrough.AtHome();
        GameController.instance.userProfile.AddValueItem(ItemType.Diamod, 500);
        GameController.instance.userProfile.AddValueItem(ItemType.UniverseKey, keys);
        return game.Tap("CHESTS").Run(1);
    }

    static void Earn(int points)
    {
        GameController.instance.vipController.AddVipPoint(points);
        GameController.instance.vipController.ShowUpVipPoint();
    }
}
