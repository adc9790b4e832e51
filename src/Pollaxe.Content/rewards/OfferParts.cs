using Pollaxe.Content.Store;
using Pollaxe.Menus.Currency;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Rewards;

/// <summary>The pieces with which every offer presents its goods.</summary>
static class OfferParts
{
    const float Width = Theme.PopupContentWidth;

    /// <summary>The offer writes the price on it.</summary>
    public static Button BuyButton() => Button("", Tone.Gold, width: 320).Named("Buy").Pulsing(0.03f);

    public static Label OldPrice() => StoreScreen.StruckOut(Number("").TextSize(32).Tinted(Theme.Dim));

    public static Label ShipName(string name) => Title(name).TextSize(52).Within(Width).Tinted(Theme.Gold);

    public static Image Spotlight(Sprite? picture, Color light, float height = 320) =>
        Spotlight(light, height, Icon(picture, height - 30).Bobbing());

    /// <summary>A hollow with goods in front of turning rays.</summary>
    public static Image Spotlight(Color light, float height, params IEnumerable<Entity?> goods) => Well(Width, height,
    [
        Glow(height * 1.3f, light.WithAlpha(0.35f)),
        Rays(height, light.WithAlpha(0.6f)),
        .. goods,
        Sparkle(48).At(-185, -30),
        Sparkle().At(190, 30),
    ]);

    public static Image OnPad(Image ship) =>
        Spotlight(Theme.Accent, 390, Pad(320).At(0, -106), ship.At(0, 36).Bobbing());

    /// <summary>The player's coins, which a purchase counts down, said to be theirs.</summary>
    public static SceneObject Purse(out TextTween tween)
    {
        var purse = Amount(Art.Items.Coin, $"{PollaxeDataManager.Coin}");
        tween = purse.Label.SceneObject.Add(new TextTween());
        return Row(12, Text("You have"), purse).Named("Purse");
    }
}
