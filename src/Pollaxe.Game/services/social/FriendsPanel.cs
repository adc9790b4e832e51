using System.Text.Json;

namespace Pollaxe.Services.Social;

/// <summary>The list of friends who play.</summary>
public sealed class FriendsPanel : FriendList<FriendItem>
{
    public void GenerateFriendList(IEnumerable<JsonElement> nodes) =>
        Show(nodes.Select(node => new FriendItemData(node)));
}
