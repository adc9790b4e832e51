using System.Globalization;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>The home screen in one of the languages for which the beginner pack is on offer too.</summary>
    public static Playthrough AtPacks(Setup? setup = null)
    {
        setup ??= new();
        setup.Culture = CultureInfo.GetCultureInfo("es-ES");
        return AtHome(setup).Run(0.5f);
    }

    /// <summary>The map on the first day of a player's daily sales, with the offer open.</summary>
    public static Playthrough AtDailySale(Setup? setup = null)
    {
        setup ??= new();
        setup.Stored.TryAdd("LEVEL_UNLOCKED", 6);
        setup.Stored.TryAdd("INAPP_DAILY_SALE_TODAY", -1);
        return AtMap(setup);
    }

    /// <summary>Closes the game, and comes back to the map by way of the home screen.</summary>
    public Playthrough BackToMap(TimeSpan away = default)
    {
        Restart(away).UntilHome();
        Context.LoadLevelAsyn(GameUtils.SceneName.CHOOSE_SCENE);
        return UntilMap();
    }
}
