/*
 * Registers the template of a box that offers an upgrade for crystals, and builds it on demand: a
 * picture of the trade, a question and a buy button, with the button and its caption handed to an
 * OverCoinToBuyDiamodBox.
 */
using Pollaxe.Content.Kit;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Menus;

/// <summary>The box that takes crystals for an upgrade when the coins run short.</summary>
public static class CoinsShortPopup
{
    const string Name = "OverCoinToBuyDiamodBox";

    public static void Register() => CommonBoxes.Add(Name, Build);

    static SceneObject Build()
    {
        // The caption starts empty and is passed on below as `price_Txt`, so the price has to be
        // written by the box.
        var buy = PriceButton(Art.Items.Diamond, "", width: 300);
        var trade = Well(Theme.PopupContentWidth, 230,
            Glow(300, Theme.Accent.WithAlpha(0.5f)).At(-140, 0),
            Icon(Art.Items.Diamond, 150).At(-140, 0).Bobbing(5),
            Icon(Art.Glyphs.Right, 64).Tinted(Theme.Dim),
            Rays(220, Theme.Good.WithAlpha(0.6f)).At(140, 0),
            Icon(Art.Glyphs.Upgrade, 130).Tinted(Theme.Good).At(140, 0));
        return Popup(Name, "NOT ENOUGH COINS", trade, Paragraph("Pay for this upgrade with crystals instead?"), buy)
            .As(new OverCoinToBuyDiamodBox { price_Txt = buy.Caption, buyButton = buy });
    }
}
