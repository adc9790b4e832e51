using Pollaxe.Menus.Home;

namespace Pollaxe.Hangar.Older;

/// <summary>The older home screen's list of weapons to upgrade. Its items idle until somebody sets them up.</summary>
public sealed class UpgradePanel : BaseSubPanel
{
    public required List<InfoItem> listInfo;
    public HomeScene? homeScene;

    public void OnClickHome() => GameUtils.RaiseMessage(new HomeMessages.HomeMessage());

    public void OnClickShop() => GameUtils.RaiseMessage(new HomeMessages.ShopMessage());

    public override bool OnPressEscape() => true;

    /// <summary>Does nothing: each item keeps itself up to date.</summary>
    public void UpdateUI() { }
}
