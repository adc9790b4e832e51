/*
 * Takes a promoted app through its stored install state, one tap at a time. The first tap opens
 * the page and records Installing; later taps reopen the page until the package is found on the
 * device, and then a tap pays instead. SetInfo has to run first, as it supplies the package name
 * under which the state is kept.
 */
namespace Pollaxe.Services.Promotion;

/// <summary>The older promotion: its button opens the app's page, and pays once the app is installed.</summary>
public sealed class GameElement : PromotedApp
{
    public required Label Title, Description, Price, ButtonText;
    public required Button installButton;
    public Sprite? claimSprite;
    public string URL = "", PackageName = "";
    public int gold;

    public void SetInfo(string title, string description, string iconURL, int price, string url, string packageName)
    {
        (Title.Text, Description.Text, Price.Text) = (title, description, $"+{price}");
        (URL, PackageName, gold) = (url, packageName, price);
        StartRoutine(LoadIcon(iconURL));
    }

    public void OnOpenButtonClick()
    {
        switch (DataManager.GetAppState(PackageName))
        {
            case AppInstallSate.NotInstall:
                Open(URL);
                DataManager.SetAppState(PackageName, AppInstallSate.Installing);
                break;
            case AppInstallSate.Installing when PackageUtils.CheckInstalled(PackageName):
                DataManager.AddGolds(gold);
                // Removed matches no case above or below, so further taps pay nothing.
                DataManager.SetAppState(PackageName, AppInstallSate.Removed);
                SceneObject.Active = false;
                Analytics.LogClickCrossPromotion(PackageName);
                break;
            case AppInstallSate.Installing:
                Open(URL);
                break;
        }
    }

    protected override void Destroyed() => FunctionHelper.ShowDebug("stop all GameElement");
}
