using System.Text.Json;
using Pollaxe.Services.Social;

namespace Pollaxe.Driver;

// The game has no social network, so a script answers in its place.
public sealed partial class Playthrough
{
    /// <summary>Friends as a network delivers them, with ids from 1; without a server they have no pictures.</summary>
    public static List<JsonElement> Friends(IEnumerable<string> names, string? pictureServer = null) =>
    [
        .. names.Select((name, index) => JsonSerializer.SerializeToElement(new
        {
            id = $"{index + 1}",
            name,
            picture = new { data = new { url = $"{pictureServer}/{name}", is_silhouette = pictureServer is null } },
        })),
    ];

    /// <summary>Opens the friends' page from home and reports a login; the lists are left loading.</summary>
    public FBManager SignIn()
    {
        Tap("FRIENDS").Run(0.2f);
        Scenes.FindAll<FacebookPanel>()[0].Init();
        var network = GameServices.Instance.fbManager;
        network.LoginResultSuccessAction!();
        return network;
    }
}
