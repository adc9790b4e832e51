using Pollaxe.Content.Effects;
using Pollaxe.Play.Audio;
using Pollaxe.Rewards.Gifts;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Rewards;

/// <summary>The popups that hand out a bundle, and the two boxes that shake open. All start hidden.</summary>
public static class GiftScreens
{
    const int BundleColumns = 3;

    static readonly Vector2 SlotSize = new(160, 160);
    static readonly Template<GiftInMapPerView> Slot = new(BuildSlot);
    static readonly BoxShake Rattle = new(duration: 0.9f, strenght: 26, vibrato: 22, randomness: 60);

    /// <summary>The map's gift. Its <c>Button_show</c>, of the bar's size, is the caller's to place.</summary>
    public static GiftInMapPanel FirstPurchase()
    {
        var open = MenuButton(Art.Gifts.Present, "GIFT", Tone.Gold).Pulsing();
        var panel = new GiftInMapPanel
        {
            giftID = GiftTables.FirstPurchaseBundle,
            Button_show = open.SceneObject,
            _giftDB = GiftTables.Bundles,
            _viewPrefab = Slot,
            view = Slots(),
            UI_button_claim = ClaimButton(),
        };
        open.Does(() => panel.Show(true));
        return Bundle(panel, "FirstPurchaseGift", "FIRST PURCHASE", "Any purchase unlocks all of this.");
    }

    public static GiftInMapNewVersion NewVersion() => Bundle(
        new GiftInMapNewVersion
        {
            giftStoreID = "GiftNewVersion",
            _giftDB = GiftTables.Bundles,
            _viewPrefab = Slot,
            view = Slots(),
            UI_button_claim = ClaimButton(),
        },
        "NewVersionGift", "THANK YOU", "A new version, and a gift for flying with us.");

    /// <summary>The box that holds coins or capsules, in a popup of its own that only its button closes.</summary>
    public static BoxPanel FreeBox()
    {
        var panel = new BoxPanel
        {
            backgroundImage = Well(Theme.PopupContentWidth, 560).At(0, 60),
            lightImage = Rays(520, Theme.Gold.WithAlpha(0.7f)).At(0, 90)
                .Holding(new PlayOnAwake { audioClip = Sounds.Reward }),
            boxDefault = Icon(Art.Gifts.Present, 320).At(0, -460).Scaled(0.3f).Hidden(),
            boxImage = Icon(null, 320),
            giftItemImage = Icon(null, 240).At(0, 90),
            giftText = Title("").Tinted(Theme.Gold).Within(Theme.PopupContentWidth - 40).At(0, -150),
            getGiftButton = Button("GET", Tone.Green, width: 320, height: 100).AtBottom(60),
            itemGiftSprites = [Art.Items.Coins, Art.Gifts.Capsule],
            shake = Rattle,
        };
        // The box flies in from below, lands in its well in the middle of the screen, and shakes open there.
        var popup = Popup("BoxPanel", "FREE GIFT", height: 880,
            panel.backgroundImage, panel.lightImage.Hidden(), panel.boxImage, panel.giftItemImage, panel.giftText,
            panel.getGiftButton.Does(panel.OnClickGetGift));
        popup.Close.Hidden();
        return popup.SceneObject.With(panel.boxDefault).Hidden().Add(panel);
    }

    /// <summary>
    /// The box that draws from a table. It fills its parent, and hides the popup that holds it while it shows.
    /// </summary>
    public static BoxPanel2 LuckyBox()
    {
        // Darker than a popup's, for it may stand over a screen whose words would show through its own.
        var shade = Shade().Tinted(Theme.Shade.WithAlpha(0.94f)).Named("Open");
        var panel = new BoxPanel2
        {
            openBoxButton = shade.SceneObject.Add(new Button()),
            boxImage = Icon(Art.Gifts.Present, 320),
            itemImage = Icon(null, 84).Scaled(2.6f),
            receiveText = Title("").Tinted(Theme.Gold).At(0, 270),
            itemNumText = Title(""),
            flareParticle = new(Fx.Celebration(Theme.Gold)) { PlayOnActivation = false },
            bubbleParticle = new(Fx.Aura(Theme.Gold)) { PlayOnActivation = false },
            coinSprite = Art.Items.Coins,
            capsuleSprite = Art.Gifts.Capsule,
            loginDatabase = GiftTables.Lucky,
            rewardSound = Sounds.Reward,
            clickSound = Sounds.ChestShake,
            shake = Rattle,
        };
        panel.openBoxButton.Does(panel.OnClickOpenButton);

        // The amount stands on a band of its own, as a prize's does, for the screen behind may have words just there.
        var amount = Band(620, 110, panel.itemNumText).At(0, -220).SceneObject;
        return Layer("BoxPanel2",
            shade, Rays(760, Theme.Accent.WithAlpha(0.5f)), Stage(1.8f, panel.bubbleParticle, panel.flareParticle),
            panel.boxImage, panel.itemImage, panel.receiveText, amount,
            new ShownWhile(amount, () => panel.itemImage.SceneObject.Active), new Cover()).Hidden().Add(panel);
    }

    static SceneObject Slots() => Grid(BundleColumns, SlotSize, Theme.Gap);

    static Button ClaimButton() => Button("CLAIM", Tone.Green, width: 320, height: 100);

    static T Bundle<T>(T panel, string name, string title, string words) where T : GiftInMapPanel
    {
        var present = Box(Theme.PopupContentWidth, 220,
            Rays(400, Theme.Gold.WithAlpha(0.6f)), Icon(Art.Gifts.Present, 220).Bobbing(),
            Sparkle().At(-150, 50), Sparkle(30).At(150, -40));
        var popup = Popup(name, title,
            present, Paragraph(words), panel.view, panel.UI_button_claim.Does(panel.ClaimGift));
        return popup.SceneObject.With(new BackObj { closeBtn = popup.Close }).Hidden().Add(panel);
    }

    static SceneObject BuildSlot()
    {
        var slot = new GiftInMapPerView
        {
            giftView = Icon(null, 96).At(0, 18),
            giftNum = Number("").TextSize(28).AtBottom(12),
        };
        return Well(SlotSize.X, SlotSize.Y, slot.giftView, slot.giftNum, slot).Named("Gift").SceneObject;
    }
}
