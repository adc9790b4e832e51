using System.Globalization;

namespace Pollaxe.Services;

/// <summary>Puts together the outside world of a game on a desktop.</summary>
public static class DesktopPlatform
{
    /// <summary>Where the game keeps its data unless it is told otherwise.</summary>
    public static string UserFolder => Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pollaxe");

    /// <summary>
    /// Call this before the engine starts, which changes every thread's culture: the device's culture is read from it.
    /// </summary>
    /// <exception cref="StartException">settings.json is malformed.</exception>
    public static Platform Create(DataFolder folder, IHouseScreens screens)
    {
        var settings = Settings.Read(folder.SettingsFile);
        return new Platform
        {
            DataFolder = folder,
            Seed = Random.Shared.Next(),
            Clock = TimeProvider.System,
            SteadyClock = new SteadyClock(TimeProvider.System),
            Sensors = new DesktopSensors(),
            Culture = CultureInfo.CurrentCulture,
            Region = RegionOf(CultureInfo.CurrentCulture),
            Settings = settings.Values,
            Http = new WebReader(),
            RemoteValues = new LocalRemoteValues(settings.RemoteValues),
            Analytics = new LogAnalytics(),
            Store = new LocalStore(screens),
            Adverts = new HouseAdverts(screens),
            Apps = new DesktopApps(),
        };
    }

    static string RegionOf(CultureInfo culture)
    {
        try
        {
            return new RegionInfo(culture.Name).EnglishName;
        }
        catch (ArgumentException)
        {
            // A bare language, or the "C" locale.
            return "";
        }
    }

    /// <summary>The store and the adverts need no network here, so it counts as reachable.</summary>
    sealed class DesktopSensors : ISensors
    {
        public bool IsOnline => true;

        public Vector3 Tilt => Vector3.Zero;
    }
}
