/*
 * Builds the views of promoted apps: a shelf of three slots, and a single offer with a price and
 * an install button. The shelf hands its slots to a MoreGamePanel, and as each slot starts hidden,
 * a notice fills their place until one of them is active. Slots and offers are created with their
 * widgets first, so that a button can be bound to them before they are added to their scene
 * object.
 */
using Pollaxe.Services.Promotion;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Social;

/// <summary>The views of promoted apps.</summary>
public static class PromotionViews
{
    const int Slots = 3;

    public static Image Shelf()
    {
        // Put into a list at once because the row, the panel and the notice's condition must all
        // see the same three slots; a lazy query would build new ones at each pass.
        List<AppInfoItem> slots = [.. Enumerable.Range(1, Slots).Select(Slot)];
        var none = Row(Theme.Gap, Icon(Art.Gifts.Present, 84), Note("Nothing new today. Look in again soon!"))
            .At(0, -22);
        return Panel(Theme.ContentWidth, 256,
            Heading("MORE GAMES").TextSize(26).Tinted(Theme.Accent).AtTop(32),
            none,
            Row(Theme.Gap, slots.Select(slot => slot.SceneObject)).At(0, -22),
            new MoreGamePanel { listGames = slots },
            new ShownWhile(none, () => slots.TrueForAll(static slot => !slot.SceneObject.Active)));
    }

    /// <summary>The older offer of coins for an install, which no scene holds.</summary>
    public static GameElement InstallOffer()
    {
        // The price starts without text, and the offer gets only its label and the button's
        // caption to write to, not the layout around them.
        var (install, price) = (Button("INSTALL", Tone.Green, width: 170, height: 64), Amount(Art.Items.Coin, "", 40));
        var offer = new GameElement
        {
            Icon = Icon(null, 112),
            Title = Heading("").TextSize(30).Within(290),
            Description = Paragraph("", 290).TextSize(22).Aligned(TextAlign.Left),
            Price = price.Label,
            ButtonText = install.Caption,
            installButton = install,
        };
        install.Does(offer.OnOpenButtonClick);
        return ListRow(660, 160,
            offer.Icon.AtLeft(24), offer.Title.AtTopLeft(156, 22), offer.Description.AtTopLeft(156, 68),
            Column(6, price, install).AtRight(24)).SceneObject.Add(offer);
    }

    static AppInfoItem Slot(int number)
    {
        var slot = new AppInfoItem { Icon = Icon(null, 96), Name = Text("").TextSize(22).Within(176) };
        var card = Well(196, 150, slot.Icon.AtTop(12), slot.Name.AtBottom(10));
        return Pressable($"App {number}", card).Does(slot.OnOpenButtonClick).SceneObject.Hidden().Add(slot);
    }
}
