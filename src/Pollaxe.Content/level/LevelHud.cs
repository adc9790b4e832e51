/*
 * Builds the HUD, the pause and revive popups and both end views, and ties them to one
 * `GameScene`, the `Presenter`. Field initialisers make the widgets that stay public; the
 * constructor then makes the popups, fills in the `Presenter`, and only after that connects the
 * buttons to its methods. `Instruments` comes last, since it lays out widgets that the `Presenter`
 * already holds. `Objects` gathers the finished top-level objects, and `GivingWay` marks the
 * controls that fade when something flies beneath them.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Content.Menus;
using Pollaxe.Content.Tables;
using Pollaxe.Menus.Currency;
using Pollaxe.Play.Effects;
using Pollaxe.Play.Hud;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Levels;

/// <summary>All that is shown over a level, with the pieces that the level's controller writes to.</summary>
[CopiedWithHolder]
sealed class LevelHud
{
    /// <summary>
    /// Both the caption of the coin button and the `Presenter` take the price from here, so the two
    /// agree.
    /// </summary>
    const int ReviveCoins = 1000;
    /// <summary>
    /// Used for the camera's picture and for the widget that shows it, so the picture keeps its 2:1
    /// shape.
    /// </summary>
    const int LookoutWidth = 520, LookoutHeight = 260;

    /// <summary>The width, in ems, beyond which a text over the field shrinks.</summary>
    const float FieldTextEms = 15;

    // Floating texts are shown at a scale of 0.08.
    static readonly Template FloatingText = new(() => FieldText("Floating text", 400, Color.White).SceneObject);

    public readonly Label ScoreTitle = Heading("SCORE").TextSize(22).Tinted(Theme.Accent);
    public readonly Label Score = Heading("0").TextSize(44).Named("Score");
    /// <summary>
    /// Shares its spot in the band with `Score`, so only one of the two should have something to
    /// show at a time.
    /// </summary>
    public readonly Label Wave = Heading("").TextSize(44).Named("Wave");
    public readonly Label Power = Number("1").TextSize(32).Named("Power");
    /// <summary>
    /// Lies on the same spot as `Power`, and neither is hidden here: whoever shows one has to hide
    /// the other.
    /// </summary>
    public readonly Label MaxPower = Heading("MAX").TextSize(28).Tinted(Theme.Gold).Named("MaxPower").Pulsing(0.12f);
    public readonly Label DamageReadOut = Paragraph("", 420).TextSize(20).Aligned(TextAlign.Left);
    public readonly Button Bomb = IconButton(Art.Items.Bomb, Tone.Navy, 104).Named("Bomb").Sounding(null);
    public readonly Label BombCount = Number("1").Named("Bombs");
    /// <summary>
    /// At 230 across in a box of 104, it reaches 63 past the box on each side.
    /// </summary>
    public readonly SceneObject BombGlow = Rays(230, Theme.Gold).Named("Bomb glow").Hidden().SceneObject;
    /// <summary>
    /// Also the target to which the coins of both end views fly. As a field initialiser it runs
    /// before the constructor's body, which passes it on.
    /// </summary>
    public readonly CoinButtonGUI Coins = CurrencyBar.Coins();
    public readonly HearthButtonGUI Diamonds = CurrencyBar.Crystals();
    public readonly RegenButtonGUI Energy = CurrencyBar.Energy();
    /// <summary>What the ship's chase camera films, for the pause panel.</summary>
    public readonly CameraPicture Lookout = new(LookoutWidth, LookoutHeight);

    /// <summary>
    /// The caption of the diamond button, which starts empty. Unlike the price in coins, this one
    /// is not known here and has to be written in later.
    /// </summary>
    public readonly Label RevivePrice;
    public readonly GameScene Presenter;
    /// <summary>
    /// The roots of all that is built here. A widget that is neither in this list nor under one of
    /// its objects is not part of what this class hands over.
    /// </summary>
    public readonly SceneObject[] Objects;

    public LevelHud()
    {
        // The bar is moved 20 to the right, so it ends flush with the box and leaves 40 free on
        // the left. The skull, 52 wide and 6 outside the box, fills that space and overlaps the
        // bar by 6.
        var bossBar = Bar(520, 28, Tone.Red);
        var boss = Box(560, 56, bossBar.At(20, 0), Icon(Art.Glyphs.Skull, 52).Tinted(Theme.Bad).AtLeft(-6));
        // Made without their actions, because the `Presenter` that they call does not exist yet.
        var (resume, restart, leave) = (PauseButton("RESUME", Tone.Green, Art.Glyphs.Play),
            PauseButton("RESTART", Tone.Blue, Art.Glyphs.Restart), PauseButton("LEAVE", Tone.Red, Art.Glyphs.Exit));
        var lookout = Well(Theme.PopupContentWidth, LookoutHeight + 20,
            Picture(Lookout.Sprite).Named("Lookout").Sized(LookoutWidth, LookoutHeight));
        var pause = Popup("Pause panel", "PAUSED", lookout, resume, restart, leave);

        var diamonds = PriceButton(Art.Items.Diamond, "", width: 256).Named("ReviveForDiamonds");
        var coins = PriceButton(Art.Items.Coin, $"{ReviveCoins}", width: 256).Named("ReviveForCoins");
        var video = VideoButton("FREE REVIVE", Theme.PopupContentWidth).Named("ReviveForVideo");
        var (offers, secondsLeft) = (Number("").Tinted(Theme.Gold).Named("Offers"), Title("").AtTopRight(24, 12));
        var revive = Popup("Revive panel", "CONTINUE?",
            Well(Theme.PopupContentWidth, 300,
                Rays(290, Theme.Accent.WithAlpha(0.6f)),
                FrozenAura(),
                Icon(Art.Portraits.Ship.All[0], 250).Holding(new FlownShipPicture()).Bobbing(), secondsLeft),
            Row(Theme.Gap, Text("Revives left"), offers),
            Row(Theme.WideGap, diamonds, coins),
            video);
        RevivePrice = diamonds.Caption;

        // Kept in a variable because the `Presenter` needs both the view and, separately, its
        // button for doubling the coins.
        var victory = EndViews.Victory(Coins.SceneObject);
        Presenter = new()
        {
            scoreText = Score,
            Panel_BossInfor = boss.Named("Boss").AtTop(104),
            Image_BossHP = bossBar.Bar!,
            Panel_Shadown = new SceneObject("Fade").Add(new Image { IsPlain = true, Color = Color.Black }).Filling(),
            shieldIcon = Box(64, 64, Icon(Art.Items.Shield, 120).Scaled(0.55f)).Named("Shield"),
            Panel_Top = CurrencyBar.Of(Coins, Diamonds, Energy).Hidden(),
            Text_mainInfor = FieldText("Main text", 72, Color.White, y: 1.4f).Hidden(),
            textShow_BigScore = FieldText("Big score", 44, Theme.Gold, y: 2.3f).Hidden().SceneObject,
            textShow_weapon = FieldText("Pickup text", 32, Theme.Accent).SceneObject,
            textsShowupParent = new("Floating texts"),
            textsShowupPrefab = FloatingText,

            pauseBtn = IconButton(Art.Glyphs.Pause, Tone.Navy, 72),
            Panel_Pause = pause.SceneObject,
            backObjPausePanel = Closable(pause),
            textCoolDownRePlay = Title("").TextSize(200).Named("Count-down"),

            Panel_Choise_Respawn = revive.SceneObject,
            backObjPanelBuyTurnPlay = Closable(revive),
            textTurnRetryWithHeight = offers,
            continueText = secondsLeft,
            buttonReplay_video = video,
            hearthItemData = ItemTable.Crystals,
            coin2Relay = ReviveCoins,

            victoryView = victory,
            loseView = EndViews.Lose(Coins.SceneObject),
            videoDoubleCoinButton = victory.doubleCoinWatchVideoBtn,
        };
        // Method references bind to the `Presenter` as it is at this moment, so these lines have
        // to follow its assignment.
        Presenter.pauseBtn.Does(() => Presenter.ActivePausePanel(true));
        resume.Does(Presenter.OnResumeButtonClick);
        restart.Does(Presenter.RestartLevel);
        leave.Does(Presenter.BackFromGame);
        diamonds.Does(Presenter.RetryWithHearth);
        coins.Does(Presenter.RetryWithCoin);
        video.Does(Presenter.RetryWithVideo);

        // The texts over the field are world texts and lie under plain objects, not under the
        // HUD's canvas. The balances are also a root of their own, so hiding the controls leaves
        // them alone.
        Objects =
        [
            Instruments(),
            new("Texts", Presenter.Text_mainInfor, Presenter.textShow_BigScore, Presenter.textShow_weapon),
            Presenter.textsShowupParent,
            pause.SceneObject,
            revive.SceneObject,
            victory.SceneObject,
            Presenter.loseView.SceneObject,
            Presenter.Panel_Top,
        ];
    }

    /// <summary>Turns about the flown ship while the game waits for the player's choice.</summary>
    static SceneObject FrozenAura() =>
        Stage(1.9f, new ParticleEmitter(Fx.Aura(Theme.Accent)), new ParticaleAnimator(), new ParticleUnTimeScale());

    static Button PauseButton(string caption, Tone tone, Sprite glyph) => Button(caption, tone, glyph, width: 400);

    /// <summary>Makes a popup a layer of the scene itself, below the balances and whatever they open.</summary>
    static BackObj Closable(Popup popup)
    {
        // `Popup` gives its canvas the order of popups; this lowers it to that of the end views,
        // just under a page.
        popup.SceneObject.Require<Canvas>().Order = EndViews.Order;
        return popup.Hidden().SceneObject.Add(new BackObj { closeBtn = popup.Close });
    }

    /// <param name="size">As on the canvas.</param>
    static TextShowUpController FieldText(string name, float size, Color color, float y = 0)
    {
        // The smallest size, outline and shadow follow from the size: 72 gives 36, 6 and about 5.
        // The box is 15 times the size wide and twice as high, here 1080 by 144.
        var style = Theme.Heading with { Size = size, MinSize = size / 2, Outline = size / 12, Shadow = size / 14 };
        var line = new Vector2(size * FieldTextEms, 2 * size);
        var text = new SceneObject(name, new WorldText { Style = style, Color = color, Box = line });
        // The offset is in units of the world, unlike the size, so 1.4 is a visible step and not a
        // fraction of a pixel.
        text.LocalPosition = new(0, y, 0);
        return text.Add(new TextShowUpController());
    }

    /// <summary>
    /// Needs a filled `Presenter`, and sets its `Panel_Controls` as it goes, so it must run once
    /// and after the assignment.
    /// </summary>
    SceneObject Instruments()
    {
        // The numbers for power and bombs are kept when their controls fade, so they can be read
        // even with the ship over them. The shield and the pause button fade whole; the band, the
        // boss bar and the damage read-out do not give way.
        Presenter.Panel_Controls = Layer("Controls",
            Band(380, 84, ScoreTitle.AtTop(4), Score.At(0, -13), Wave.At(0, -13)).AtTop(12),
            Box(150, 64,
                Picture(Art.Ui.Pill).Filling(14, 7, 0, 7),
                Icon(Art.Items.Upgrade, 64).AtLeft(0),
                Power.At(26, 0),
                MaxPower.At(26, 0)).AtTopLeft(Theme.Margin, 22).GivingWay(Power, MaxPower),
            Presenter.shieldIcon.AtTopLeft(Theme.Margin, 170).GivingWay(),
            Presenter.pauseBtn.AtTopRight(Theme.Margin, 18).GivingWay(),
            Presenter.Panel_BossInfor,
            Box(104, 104, BombGlow, Bomb.Holding(BombCount.AtBottom(-12)))
                .AtBottomRight(Theme.Margin, 130).GivingWay(BombCount),
            DamageReadOut.AtTopLeft(Theme.Margin, 250));
        // The fade and the count-down stand beside the controls and not in them, so they can show
        // while the controls are hidden.
        return Canvas("HUD", CanvasOrder.Scene,
            Presenter,
            Presenter.Panel_Controls,
            Presenter.Panel_Shadown,
            Presenter.textCoolDownRePlay);
    }
}

static class GivingWayExtension
{
    /// <summary>Fades the control while the ship or a bullet lies over it, all but the parts that it keeps.</summary>
    public static T GivingWay<T>(this T control, params Entity[] keeping) where T : Entity
    {
        // Works through `Owner`, so a widget and a plain scene object serve alike. With nothing to
        // keep, the array is empty and the whole control fades.
        control.Owner.Add(new GivesWay { Keeps = Array.ConvertAll(keeping, part => part.Owner) });
        return control;
    }
}
