namespace Pollaxe.Services.Promotion;

/// <summary>Shows a promoted app by its icon, and hides itself if that cannot be loaded.</summary>
public abstract class PromotedApp : Component
{
    public required Image Icon;

    /// <summary>Opens an address from the list, if it is one of the web.</summary>
    protected static bool Open(string address)
    {
        if (!ImageCache.IsWebAddress(address))
            return false;
        Device.Apps.Open(address);
        return true;
    }

    protected IEnumerator LoadIcon(string address, Label? caption = null)
    {
        var picture = ImageCache.getCachedWWW(address, address);
        yield return picture;
        if (!picture.Succeeded)
        {
            SceneObject.Active = false;
            yield break;
        }
        (Icon.Sprite, Icon.Color) = (picture.Result, Color.White);
        Icon.SceneObject.Active = true;
        caption?.SceneObject.Active = true;
    }
}
