/*
 * Registers the builders of two popups with CommonBoxes, each under a name. A builder lays out the
 * popup, then hands its labels and buttons to the component that runs it, SuggestBuyDiamodBox or
 * RateBox. Texts that depend on the moment, such as the price, are left empty here.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Menus;
using Pollaxe.Services.Purchases;
using Pollaxe.Services.Rating;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Store;

/// <summary>The box that suggests a crystal pack, and the one that asks for a rating.</summary>
public static class StorePopups
{
    public static void Register()
    {
        // The key is spelled without the second "t" of the component's class, and a lookup must
        // use it exactly so.
        CommonBoxes.Add("SuggesBuyDiamodBox", Suggestion);
        CommonBoxes.Add("RateBox", Rating);
    }

    static SceneObject Suggestion()
    {
        var amount = Amount(Art.Items.Diamond, "", 84).At(0, -120);
        var buy = Button("", Tone.Gold, width: 300).Named("Buy").Pulsing();
        var goods = Well(Theme.PopupContentWidth, 350,
            Rays(340, Theme.Accent.WithAlpha(0.6f)).At(0, 30),
            Icon(Art.Store.Crystals3, 240).At(0, 44).Bobbing(),
            amount);
        var popup = Popup("SuggesBuyDiamodBox", "MORE CRYSTALS", Text("You are a few crystals short."), goods, buy);
        return popup.As(new SuggestBuyDiamodBox
        {
            blackGround = popup.Shade.SceneObject,
            valuePackText = amount.Label,
            priceText = buy.Caption,
            buyButton = buy,
        });
    }

    static SceneObject Rating()
    {
        // All five are asked for as earned so that each has a lit image to hand to the box. The
        // loop below then puts them out.
        var stars = Stars(earned: 5, count: 5, size: 96);
        var message = Paragraph("");
        var (no, later) = (Button("No", Tone.Navy), Button("Later"));
        var popup = Popup("RateBox", "",
            Box(Theme.PopupContentWidth, 200,
                Rays(300, Theme.Gold.WithAlpha(0.5f)), Icon(Art.Brand.Icon, 190).Bobbing()),
            Heading("Enjoying Pollaxe?"),
            message,
            Well(Theme.PopupContentWidth, 130, stars),
            Row(Theme.WideGap, no, later));
        var box = new RateBox
        {
            title = popup.Title,
            message = message,
            starsActive = [.. stars.Stars.Select(star => star.Require<Image>())],
        };
        foreach (var (index, lit) in box.starsActive.Index())
        {
            // Only the image is switched off. Its object stays active, so the StarRate added to it
            // still works. The stars are numbered from 0 to 4.
            lit.Enabled = false;
            lit.SceneObject.Add(new StarRate { controller = box, IDStar = index });
        }
        // The buttons are wired last because their handlers are methods of the box, which itself
        // needs the popup's title and message.
        no.Does(box.OnNoButtonClick);
        later.Does(box.OnLaterButtonClick);
        return popup.As(box);
    }
}
