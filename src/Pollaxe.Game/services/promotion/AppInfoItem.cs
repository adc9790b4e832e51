/*
 * LoadInfo fills the slot and starts fetching its icon, and a tap opens the stored address,
 * logging the click only if Open accepted it.
 */
namespace Pollaxe.Services.Promotion;

/// <summary>A slot of the promotion panel. A tap opens the app's page.</summary>
public sealed class AppInfoItem : PromotedApp
{
    public required Label Name;
    public string openURL = "", packageName = "";

    public void LoadInfo(AppInfo info)
    {
        (openURL, packageName, Name.Text) = (info.URL, info.PackageName, info.Name);
        // Both stay hidden until LoadIcon has the picture; a failure hides the whole slot.
        Name.SceneObject.Active = Icon.SceneObject.Active = false;
        StartRoutine(LoadIcon(info.IconURL, Name));
    }

    public void OnOpenButtonClick()
    {
        if (Open(openURL))
            Analytics.LogClickCrossPromotion(packageName);
    }

    protected override void Destroyed() => FunctionHelper.ShowDebug("stop all appinfoItem");
}
