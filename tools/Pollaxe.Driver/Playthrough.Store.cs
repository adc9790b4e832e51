using Pollaxe.Content.Store;
using Pollaxe.Services;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>For <see cref="Setup.Adjust"/>: the store and the adverts that the game ships with.</summary>
    public static Platform WithHouseServices(Platform platform)
    {
        var screens = new HouseScreens();
        return platform with { Store = new LocalStore(screens), Adverts = new HouseAdverts(screens) };
    }

    /// <summary>Opens the running scene's store, as its counters and shortage prompts do.</summary>
    public Playthrough OpenStore()
    {
        GameUtils.RaiseMessage(new HomeMessages.InappMessage());
        return Until(() => InappPanel.Current is { SceneObject.Active: true });
    }
}
