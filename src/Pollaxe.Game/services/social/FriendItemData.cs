using System.Text.Json;
using Pollaxe.Data.Encodings;

namespace Pollaxe.Services.Social;

/// <summary>One row of a list of friends.</summary>
[CopiedWithHolder]
public sealed class FriendItemData(JsonElement node)
{
    public readonly JsonElement Node = node;
    public bool IsSelected;
    public bool IsDownloadAvatar = true;

    /// <summary>The avatar, once it has been loaded.</summary>
    public Sprite? Texture;

    public string AvatarAddress => Picture.TextOf("url");

    /// <summary>The friend has no picture of their own.</summary>
    public bool IsSilhouette => bool.TryParse(Picture.TextOf("is_silhouette"), out var isSo) && isSo;

    JsonElement Picture => Node.Member("picture").Member("data");
}
