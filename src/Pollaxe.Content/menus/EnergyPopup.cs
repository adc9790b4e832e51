/*
 * Registers and builds the popup that offers energy for crystals, with a second button for
 * premium. The builder first makes the parts whose content varies, lays them out, then hands the
 * same instances to an `EnegryBox`, binds the buttons to its methods and attaches it with `As`.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Data.Energy;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Menus;

/// <summary>The box that sells energy.</summary>
public static class EnergyPopup
{
    public static void Register() => CommonBoxes.Add("EnegryPopup", Build);

    static SceneObject Build()
    {
        var bolt = Icon(Art.Items.Energy, 170).Named("Bolt");
        var amount = Title("").TextSize(96).Tinted(Theme.Gold);
        var rate = Number("").Tinted(Theme.Good);
        var available = Text("");
        var buy = PriceButton(Art.Items.Diamond, "", width: 300).Named("Buy");
        var premium = Button("PREMIUM", Tone.Violet, Art.Vip.Crown, width: 300, height: 76).Named("Premium");

        // The bolt and the amount stand at -85 and 85, mirrored about the middle; glow and rays
        // share the bolt's place and must move with it.
        var goods = Well(Theme.PopupContentWidth, 250,
            Glow(330, Theme.Gold.WithAlpha(0.45f)).At(-85, 0),
            Rays(240, Theme.Gold.WithAlpha(0.6f)).At(-85, 0),
            bolt.At(-85, 0),
            amount.At(85, 0));
        var popup = Popup("EnegryPopup", "MORE ENERGY",
            Row(Theme.Gap, Text("Energy recharges"), rate), goods, available, buy, Divider(), premium);

        var box = new EnegryBox
        {
            blackGround = popup.Shade.SceneObject,
            numAvailable_Txt = available,
            price_Txt = buy.Caption,
            numEnegryResult_Txt = amount,
            perCoolDownEnegry_Txt = rate,
            buyButton = buy,
            buyPremiumBtn = premium,
            iconEnegry = bolt.SceneObject,
        };
        // The handlers are methods of this very box, so they can be bound only once it exists.
        buy.Does(box.BuyEnegryHandle);
        premium.Does(box.OnClickPremium);
        return popup.As(box);
    }
}
