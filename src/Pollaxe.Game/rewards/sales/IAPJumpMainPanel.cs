using Pollaxe.Hangar;
using Pollaxe.Services.Promotion;

namespace Pollaxe.Rewards.Sales;

/// <summary>
/// Holds the banner and the popup that advertise a pack's ship. It never opens them of its own accord.
/// </summary>
public sealed class IAPJumpMainPanel : BaseSubPanel
{
    public required SceneObject UI_panel_banner, UI_panel_ship;
    public required ShopData shop_player;
    public OfferInfor? offerInfor;

    /// <summary>The end of the sale.</summary>
    public DateTime timeEndOff;

    /// <summary>The ship that is advertised.</summary>
    public InfinityItemData? item2Show;

    public void Init() { }

    public void InitState() { }

    public bool check2Show() => false;

    public override bool OnPressEscape() => true;
}
