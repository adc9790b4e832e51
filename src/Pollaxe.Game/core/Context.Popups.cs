/*
 * Forwards each property to the static Setup of the popup type it returns, and stores nothing
 * here. Two reads are therefore two Setup calls, so a caller that needs the popup for several
 * steps should keep the first result in a local.
 */
using Pollaxe.Data.Energy;
using Pollaxe.Hangar.Prelevel;
using Pollaxe.Hangar.Rent;
using Pollaxe.Rewards.Chests;
using Pollaxe.Rewards.Packs;
using Pollaxe.Rewards.Sales;
using Pollaxe.Rewards.Vip;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Core;

// Reading one of these shows its popup, which each scene makes anew at its first use.
public static partial class Context
{
    /// <summary>
    /// LoadLevelAsyn reads this before it starts the load, so the overlay is requested while the
    /// old scene is still there.
    /// </summary>
    public static WaitingBox Waiting => WaitingBox.Setup();

    public static OverCoinToBuyDiamodBox OverCoinBuyDiamod => OverCoinToBuyDiamodBox.Setup();

    /// <summary>
    /// The property shares its type's name. Setup is static, so the name binds to the type here and
    /// the getter does not call itself.
    /// </summary>
    public static WatchVideoRentShipBox WatchVideoRentShipBox => WatchVideoRentShipBox.Setup();

    public static RentShipBox RentShipBox => RentShipBox.Setup();

    public static BuyRentShipBox BuyRentShipBox => BuyRentShipBox.Setup();

    public static StarterPackView StarterPackView => StarterPackView.Setup();

    public static BeginnerPackView BeginnerPackView => BeginnerPackView.Setup();

    public static PreniumPackBox PreniumPackBox => PreniumPackBox.Setup();

    public static SaleShipBox SaleShipBox => SaleShipBox.Setup();

    public static InfoRewardChestBox InfoRewardChestBox => InfoRewardChestBox.Setup();

    public static VipInfoBox VipInfoBox => VipInfoBox.Setup();

    public static VipProcess VipProcess => VipProcess.Setup();

    public static VipSucessBox VipSucessBox => VipSucessBox.Setup();

    public static ConfirmBox Confirm => ConfirmBox.Setup();

    public static ConfirmBigBox ConfirmBig => ConfirmBigBox.Setup();

    public static BuyItemBox BuyItemBox => BuyItemBox.Setup();

    public static EnegryBox EnegryBox => EnegryBox.Setup();

    public static SuggestBuyDiamodBox SuggetBuyDiamod => SuggestBuyDiamodBox.Setup();
}
