using Pollaxe.Data.Encodings;

namespace Pollaxe.Services.Social;

/// <summary>A recycled cell that shows a friend's name and avatar. It hides if the avatar fails to load.</summary>
public abstract class FriendCell : ListCell
{
    public required Label nameText;
    public required Image avatarImage;

    /// <summary>The keys of the id and the name in a friend's node.</summary>
    public string IdNode = "id", NameNode = "name";

    public FriendItemData? _data;

    /// <summary>Off while the code, not the player, changes the cell's control.</summary>
    public bool canFire = true;

    public string ID => _data?.Node.TextOf(IdNode) ?? "";

    public virtual void SetInfo(FriendItemData data)
    {
        _data = data;
        nameText.Text = data.Node.TextOf(NameNode) is { Length: > 0 } name ? name : "NO NAME";
        RefreshCellView();
        StartRoutine(LoadAvatar(data));
    }

    public virtual void RefreshCellView() => canFire = true;

    public virtual void HideAcive()
    {
        avatarImage.SceneObject.Active = false;
        canFire = true;
        StopAllRoutines();
    }

    public virtual void SetQuerySearch(string value) => SceneObject.Active = nameText.Text.Contains(value);

    IEnumerator LoadAvatar(FriendItemData row)
    {
        if (row.Texture is null)
        {
            if (!row.IsDownloadAvatar || row.IsSilhouette)
                yield break;
            var picture = ImageCache.getCachedWWW(ID, row.AvatarAddress);
            yield return picture;
            if (!picture.Succeeded)
            {
                SceneObject.Active = false;
                yield break;
            }
            row.Texture = picture.Result;
        }
        avatarImage.Sprite = row.Texture;
        avatarImage.SceneObject.Active = true;
    }
}
