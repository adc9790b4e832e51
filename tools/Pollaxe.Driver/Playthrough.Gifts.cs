namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    const string LastGiftKey = "LAST_DAY_REWARD2_INDEX";

    /// <summary>A returning player greeted by the calendar, with the gift of this day (from 1) waiting.</summary>
    public static Playthrough OnGiftDay(int day, Setup? setup = null)
    {
        setup ??= new();
        setup.Stored[LastGiftKey] = day - 2;
        return AtHome(setup).Run(1);
    }
}
