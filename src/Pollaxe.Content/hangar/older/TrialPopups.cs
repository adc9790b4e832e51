/*
 * Builds two popups around a ship card: Try offers a flight for one level, and Keep offers the
 * ship for sale. Each returns the component that it has attached to its popup, with the card as
 * that component's viewer.
 */
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Tables;
using Pollaxe.Hangar.Older;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar.Older;

/// <summary>The offer to try a ship, and the offer to keep it. No scene holds either.</summary>
public static class TrialPopups
{
    public static TryShipPanel Try()
    {
        var card = ShipCard.Build(priced: false);
        var (decline, accept) = (Button("No thanks", Tone.Navy), VideoButton("TRY IT"));
        var popup = Popup("TryShipPanel", "TEST FLIGHT",
            card, Text("Fly this ship for one level, free."), Row(Theme.WideGap, decline, accept));
        var panel = popup.SceneObject.Add(new TryShipPanel { shipDB = ShipTable.Catalogue, UI_shipViewer = card });
        // These handlers are methods of the panel, so they are wired after it is made. Closing the
        // popup counts as declining.
        accept.Does(panel.OnClickTry);
        decline.Does(panel.OnClickCancel);
        popup.Close.Does(panel.OnClickCancel);
        return panel;
    }

    public static TryShipBuy Keep()
    {
        var (card, buy) = (ShipCard.Build(), Button("BUY", Tone.Gold, width: 320));
        var popup = Popup("TryShipBuy", "KEEP THIS SHIP", card, OfferParts.Purse(out var coins), buy);
        // Closing hides the popup right here, with no call to TryShipBuy, which gets the same
        // button as UI_Button_cancelBuy.
        popup.Close.Does(() => popup.Hidden());
        return popup.SceneObject.Add(new TryShipBuy
        {
            UI_shipViewer = card,
            UI_Button_Buy = buy,
            UI_Button_cancelBuy = popup.Close,
            UI_Text_UserCoins_TextTween = coins,
        });
    }
}
