using Pollaxe.Content;
using Pollaxe.Menus.Home;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>Launches the real game, as the executable does. With nothing stored it is a first install.</summary>
    public static Playthrough Launch(Setup? setup = null) => Begin(setup, PollaxeGame.Start);

    /// <summary>
    /// Launches the game of a player who is past the tutorial, and waits until the home scene is ready.
    /// </summary>
    public static Playthrough AtHome(Setup? setup = null) => Launch(Returning(setup)).UntilHome();

    /// <summary>Adds to what is stored what a player past the tutorial, with nothing waiting on the way home, has.</summary>
    public static Setup Returning(Setup? setup = null)
    {
        setup ??= new();
        setup.Stored.TryAdd("IsLogFirst", 1);
        setup.Stored.TryAdd("LEVEL_UNLOCKED", 4);
        setup.Stored.TryAdd("CAN_SHOW_RATE ", 0);

        // Past the end of the gift calendar, which would otherwise open over the home screen every day.
        setup.Stored.TryAdd(LastGiftKey, 999);

        // The first day's sale counts as bought, or its popup would cover the map.
        setup.Stored.TryAdd("INAPP_DAILY_SALE_TODAY", 0);
        setup.Stored.TryAdd("INAPP_DAILY_SALE_LASTUPDATE", $"{setup.Now.ToBinary()}");
        setup.Stored.TryAdd("INAPP_DAILY_SALE_ISBUY", 1);
        return setup;
    }

    public Playthrough UntilHome() => Until(() => MainHomeController.instance is { isInited: true });
}
