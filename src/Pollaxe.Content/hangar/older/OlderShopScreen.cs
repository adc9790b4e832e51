/*
 * Builds an older shop over a scene whose store panel is passed in, and apart from it a notice for
 * a ship that was won. Build makes a shelf for ships and one for supporters, shows one of them,
 * and films the previews with a second camera into a picture on the page. The upgrade panel lies
 * hidden in the same canvas. ShopSceneManager receives the widgets and is what the caller gets
 * back, already attached to the scene object that holds the whole shop.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Content.Menus;
using Pollaxe.Content.Player;
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using Pollaxe.Hangar.Cards;
using Pollaxe.Hangar.Older;
using Pollaxe.Menus.Currency;
using Pollaxe.Services.Purchases;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar.Older;

/// <summary>The older shop, as a screen to lay over the hangar. No scene of the game holds it.</summary>
public static class OlderShopScreen
{
    const int PreviewWidth = 300, PreviewHeight = 260;
    const float EffectScale = 1.4f;

    /// <summary>The previews fly where only their own camera looks.</summary>
    static readonly Vector3 Studio = new(100, 0, 0);

    /// <summary>
    /// A supporter flies beside the player's ship, so its preview shows that ship too, and looks a little ahead of
    /// it and wider: far enough to hold the drones that keep to a side and the one that flies in front.
    /// </summary>
    const float EscortHalfHeight = 1.4f;

    static readonly Vector3 EscortLook = new(0, 0.3f, 0);

    /// <summary>
    /// The burst has a canvas of its own, so it is drawn in the order of the flying rewards and not
    /// in that of the shelf. AutoPoolDespawn clears it away after its despawn time.
    /// </summary>
    static readonly Template UnlockBurst = new(() => Canvas("Unlock", CanvasOrder.FlyingRewards,
        Burst().At(0, 150), new AutoPoolDespawn { despawnTime = 2 }));

    /// <param name="store">The store panel of the scene that it is laid over.</param>
    /// <param name="tab">The carousel that it shows: 0 for the ships, 1 for the supporters.</param>
    public static ShopSceneManager Build(InappPanel store, int tab)
    {
        var previews = new SceneObject("Previews") { LocalPosition = Studio };
        // Any tab other than 0 counts as the supporters, here and where the shelves are switched,
        // so the two tests must stay alike.
        var escorted = tab != 0;
        // The escort goes under the previews' own object, which puts it at Studio in front of the
        // preview camera.
        if (escorted) previews.With(Escort());
        // The aspect must match the picture or the ships look stretched. The cast matters, since
        // 300 / 260 in whole numbers is 1 and not about 1.15. With a half height of 1.1 the camera
        // sees about 1.27 to either side, and with 1.4 about 1.62.
        var camera = new Camera
        {
            IsMain = false,
            HalfHeight = escorted ? EscortHalfHeight : 1.1f,
            Aspect = (float)PreviewWidth / PreviewHeight,
            Background = Color.Clear,
        };
        var picture = new CameraPicture(PreviewWidth, PreviewHeight);
        var info = Paragraph("", 310).TextSize(24);
        // Both shelves are built whichever tab is asked for, and they share one previews object
        // and one info paragraph. Shelf captures those two, so they have to be assigned before
        // this call.
        var (ships, supporters) = (Shelf(ShipTable.Catalogue), Shelf(Supporters.Catalogue));
        (ships.SceneObject.Active, supporters.SceneObject.Active) = (tab == 0, tab != 0);

        var (buy, light) = (Button("BUY", Tone.Gold, width: 380, height: 110), Glow(520, Theme.Gold.WithAlpha(0.5f)));
        var price = CoinPrice();
        buy.Holding(price);
        var buyPanel = Layer("BuyPanel", ships, supporters, Box(0, 0, light.Pulsing(), buy).AtBottom(100));

        var upgrades = Upgrades();
        var (coins, crystals, energy) = (CurrencyBar.Coins(), CurrencyBar.Crystals(), CurrencyBar.Energy());
        // The tween is attached to the very label that the manager gets as UI_Text_UserCoins.
        coins.coinText.Holding(new TextTween());
        var shop = new ShopSceneManager
        {
            shipPreviewCamera = camera,
            shipPreviewTexture = picture,
            UI_Panel_Inapp = store,
            UI_Panel_Buy = buyPanel,
            UI_Panel_Upgrade = upgrades.SceneObject,
            UI_Text_UserCoins = coins.coinText,
            infinityScrolls = [ships, supporters],
            upgradePanel = upgrades,
            UI_2light = light.SceneObject,
            UI_Button_Buy = buy,
            UI_Text_ButtonBuy = buy.Caption,
            UI_Text_ButtonBuyCoin = price,
            backSceneBtn = BackButton(),
            backUpgradeBtn = upgrades.UI_Button_Back,
            unlockEffect = UnlockBurst,
            backObjUpgradeShip = upgrades.SceneObject.Add(new BackObj { closeBtn = upgrades.UI_Button_Back }),
            regenButtonGUI = energy,
            coinButtonGUI = coins,
            hearthButtonGUI = crystals,
        };
        // The handler is a method of the manager, so it can be wired only once the manager exists.
        shop.backSceneBtn.Does(shop.OnBackButtonClick);
        // The new object needs no variable, because the manager placed on it is returned. Previews
        // and camera are both offset by Studio under this parent, so moving one without the other
        // would empty the picture.
        _ = new SceneObject("OlderShop", shop, previews,
            new SceneObject("PreviewCamera", camera)
            {
                LocalPosition = Studio + Camera.StandardPosition + (escorted ? EscortLook : Vector3.Zero),
            },
            Canvas("Shelf", CanvasOrder.Page - 1, Backdrop(), Ribbon("SHOP", width: 420).AtTop(Theme.TopBarHeight + 8),
                Well(Theme.ContentWidth, PreviewHeight + 20,
                    Picture(picture.Sprite).Sized(PreviewWidth, PreviewHeight).AtLeft(16), info.AtRight(30))
                    .AtBottom(190),
                buyPanel, upgrades, shop.backSceneBtn, shop.backUpgradeBtn),
            CurrencyBar.Of(coins, crystals, energy));
        return shop;

        InfinityScroll Shelf(ShopData catalogue) => ShipCard.Carousel(catalogue, previews, info).At(0, 150);
    }

    /// <summary>The announcement of a ship that was won. It starts hidden.</summary>
    public static PanelUnlockNewShip UnlockNotice()
    {
        var notice = new PanelUnlockNewShip { UI_image_ship = Icon(null, 300), UI_text_shipName = Paragraph("") };
        var popup = Popup("UnlockNewShip", "NEW SHIP",
            Well(Theme.PopupContentWidth, 350, Rays(340, Theme.Gold), notice.UI_image_ship),
            notice.UI_text_shipName,
            Button("OK", Tone.Green).Does(notice.Done));
        // OK and the close button both run Done, so either way out of the notice ends in the same
        // step.
        popup.Close.Does(notice.Done);
        return popup.SceneObject.Hidden().Add(notice);
    }

    static ShopUpgradePanel Upgrades()
    {
        // There is a star for each step above the lowest power, not for each power: a range from 1
        // to 6 would give five, with none lit at 1. ToArray matters because the icons are used
        // twice, in the panel and in the row. A lazy sequence would make new icons on the second
        // pass, and the panel would switch stars that nobody sees.
        var marks = Enumerable.Range(0, InfinityItemData.POWER_MAX - InfinityItemData.POWER_MIN)
            .Select(_ => Icon(Art.Ui.Star, 48)).ToArray();
        var (coins, crystals) = (PriceButton(Art.Items.Coin, "", 290), PriceButton(Art.Items.Diamond, "", 290));
        var panel = new ShopUpgradePanel
        {
            UI_Image_UpgradeTitle = Band(420, 56, Heading("NEXT UPGRADE").Tinted(Theme.Accent)).At(0, -60),
            UI_Image_itemShow = Icon(null, 330).At(0, 270),
            UI_text_upgradeDetaild = Text("").Within(Theme.ContentWidth).At(0, -120),
            UI_Text_UpgradeValue = coins.Caption,
            UI_Text_UpgradeValue_Diamod = crystals.Caption,
            UI_Text_powerText = Title("").TextSize(44),
            UI_image_UpgradeStars = marks,
            UI_Button_Upgrade = coins.Named("ForCoins"),
            UI_Button_Upgrade_Diamod = crystals.Named("ForCrystals"),
            UI_Button_Back = BackButton().Named("BackToShelf"),
            Effect_Upgrade = Burst().At(0, 270),
            upgradeSound = Sounds.Upgrade,
        };
        // Both prices lead to the same method, and the flag alone says which currency pays. The
        // panel must exist before either button is wired.
        coins.Does(() => panel.UpgradeItem(isUpgradeByCoin: true));
        crystals.Does(() => panel.UpgradeItem(isUpgradeByCoin: false));
        // Each star lies inside its own socket, so hiding a star leaves the empty socket in view
        // and the row keeps its width.
        return Layer("UpgradePanel", Pad().At(0, 130), panel.UI_Image_itemShow, panel.Effect_Upgrade,
            Row(8, Icon(Art.Hangar.Power, 52), panel.UI_Text_powerText).At(240, 380),
            Row(6, marks.Select(mark => Icon(Art.Ui.StarSocket, 48).Holding(mark))).At(0, 10),
            panel.UI_Image_UpgradeTitle, panel.UI_text_upgradeDetaild,
            Row(Theme.WideGap, coins, crystals).AtBottom(56)).Hidden().Add(panel);
    }

    /// <summary>A price in coins, the coin in a socket before the figure. It hides with its figure.</summary>
    static Label CoinPrice()
    {
        const float Coin = 56, Socket = Coin + 8, Space = 10;
        var coin = Icon(Art.Ui.Socket, Socket).Holding(Icon(Art.Items.Coin, Coin)).AtLeft(-Socket - Space);
        // The coin hangs to the left of the figure and takes up 64 + 10 = 74. Moving the figure
        // right by half of that, 37, centres the pair on the button.
        return Heading("").TextSize(34).Within(250).Holding(coin).At((Socket + Space) / 2, 6).Named("Price");
    }

    /// <summary>The ship that the player flies, for the supporters to keep beside.</summary>
    static SceneObject Escort()
    {
        // A ship number outside the list falls back to the first ship: with five ships, 0 to 4 are
        // used as they are, while -1 and 5 both give ship 0.
        var id = PollaxeDataManager.CurrentShip;
        return Ships.Likeness(id >= 0 && id < Ships.All.Count ? id : 0);
    }

    /// <summary>
    /// The shelf and the upgrade panel each get one of these at the same spot. They are separate
    /// buttons because they lead back to different places.
    /// </summary>
    static Button BackButton() => IconButton(Art.Glyphs.Back, size: 72).Sounding(Sounds.Back)
        .AtTopLeft(Theme.Margin, Theme.TopBarHeight + 10);

    static SceneObject Burst() => Stage(EffectScale, new ParticleEmitter(Fx.Celebration(Theme.Gold)));
}
