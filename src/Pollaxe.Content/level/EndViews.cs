/*
 * Builds the two views that end a level, each a canvas of its own whose content starts hidden.
 * `Victory` and `Lose` make their widgets first, lay them out in a body the size of the screen,
 * and then hand the same widgets to the view component through its fields, so the layout and the
 * component share them. `Frame`, `Way` and `Hint` give both views the same panel, exit buttons and
 * badges. Each view gets a `Purse` of its own, though the counter that its coins fly to comes from
 * the caller.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Content.Menus;
using Pollaxe.Content.Rewards;
using Pollaxe.Core.Components;
using Pollaxe.Menus.Currency;
using Pollaxe.Play.Effects;
using Pollaxe.Play.Hud;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Levels;

/// <summary>The victory view and the lose view.</summary>
static class EndViews
{
    /// <summary>Over the HUD, and under the store's page.</summary>
    public const int Order = CanvasOrder.Page - 1;

    /// <summary>
    /// `Width` less the padding of 55 on either side in `Frame` leaves 540 for the rows.
    /// `TrackWidth` sets both the length of the progress bar and the distance between its two end
    /// points, so the two stay in step.
    /// </summary>
    const float Width = 650, Inside = Theme.PopupContentWidth, TrackWidth = 440;

    /// <param name="coins">The counter to which the coins fly when they are doubled.</param>
    public static UIVictoryView Victory(SceneObject coins)
    {
        // No star is earned yet, so all three start inactive in their sockets. The view gets the
        // array of stars, while the row that holds them is only placed.
        var (purse, stars) = (new Purse(coins), Stars(size: 130));
        var (score, best) = (Title("0").Within(300).Named("Final score"), Number("0").Named("Best"));
        var record = Tag("NEW BEST!", Tone.Green, 150).Turned(8).Pulsing().AtTopRight(-14, -12).SceneObject;
        var (hangar, map) = (Way("HANGAR", Art.Glyphs.Ship), Way("MAP", Art.Glyphs.Map));
        var next = Way("NEXT", Art.Glyphs.Play, Tone.Green);
        var prizes = RewardViews.LevelRewards();

        // The frame hangs from its top edge, so rows that grow push the exit buttons down and
        // leave the title where it is, close to the stars, which are placed apart from it.
        var body = Box(Screen.Width, Screen.Height,
            Rays(760, Theme.Gold.WithAlpha(0.55f)).At(0, 330),
            Frame(Ribbon("VICTORY", Tone.Gold), [hangar, map, next],
                Well(Inside, 190,
                    Caption("SCORE").AtTop(14),
                    score.At(0, 8).Holding(new TextTween()),
                    Row(10, Icon(Art.Glyphs.Trophy, 30).Tinted(Theme.Gold), Note("BEST"), best).AtBottom(16),
                    record),
                purse.Row,
                prizes).AtTop(350),
            stars.At(0, 392));

        return Placed("Victory", new UIVictoryView
        {
            panelContent = Layer("Content", Backdrop(), body),
            mainUI = body,
            stars = stars.Stars,
            rewardLevel = prizes,
            currentScoreTxt = score,
            bestScoreTxt = best,
            bestScoreEffect = record,
            valueRewardTxt = purse.Coins.Label,
            iconRewardImg = purse.Coins.Image,
            doubleCoinWatchVideoBtn = purse.Double,
            coinVFX = purse.Burst,
            upgradeBtn = hangar,
            selectLevel = map,
            nextLevelBtn = next,
            notiUpgradeShip = Hint(hangar),
            notiSelectLevel = Hint(map),
        });
    }

    /// <inheritdoc cref="Victory"/>
    public static UILoseView Lose(SceneObject coins)
    {
        var (purse, bar) = (new Purse(coins), Bar(TrackWidth, 30, Tone.Blue));
        // Empty boxes that only mark positions: with a track of 440 they stand at x = -220 and
        // 220, level with the bar, which is also centred at y = -30. Move them together with the
        // bar.
        var (start, goal) = (Box(0, 0).At(-TrackWidth / 2, -30), Box(0, 0).At(TrackWidth / 2, -30));
        // The first portrait only stands in until the picture is activated, when
        // `FlownShipPicture` puts in the flown ship, if there is one.
        var marker = Icon(Art.Portraits.Ship.All[0], 88).Holding(new FlownShipPicture()).Turned(-90).SceneObject;
        var progress = Heading("").Within(Inside - 40).AtTop(26).Named("Progress");
        var (hangar, map) = (Way("HANGAR", Art.Glyphs.Ship), Way("MAP", Art.Glyphs.Map));
        var restart = Way("RETRY", Art.Glyphs.Restart, Tone.Green);

        var body = Box(Screen.Width, Screen.Height,
            Glow(620, Theme.Bad.WithAlpha(0.5f)).At(0, 390),
            Icon(Art.Glyphs.Skull, 170).Tinted(Theme.Bad).At(0, 450),
            Frame(Ribbon("DEFEAT", Tone.Red), [hangar, map, restart],
                Well(Inside, 190,
                    progress, bar.At(0, -30), start, goal.Holding(Icon(Art.Ui.Star, 60)), marker),
                purse.Row,
                Tip()).AtTop(310));

        return Placed("Defeat", new UILoseView
        {
            panelContent = Layer("Content", Shade(), body),
            mainUI = body,
            progressLevelImg = bar.Bar!,
            processTxt = progress,
            planeImg = marker,
            leftProgress = start,
            RightProgress = goal,
            valueRewardTxt = purse.Coins.Label,
            iconRewardImg = purse.Coins.Image,
            doubleCoinWatchVideoBtn = purse.Double,
            coinVFX = purse.Burst,
            upgradeBtn = hangar,
            selectLevel = map,
            restartBtn = restart,
            notiUpgradeShip = Hint(hangar),
            notiRestart = Hint(restart),
        });
    }

    /// <summary>One of the game's hints, a fresh one after each defeat.</summary>
    static SceneObject Tip()
    {
        // Three gaps are taken off: one between the tag and the text, and one for each end of the
        // well, since the row is centred in it.
        const float TagWidth = 80, TextWidth = Inside - TagWidth - 3 * Theme.Gap;
        // All the tips lie on the same spot in one box, so only one may show at a time.
        // `RandomTestri` gets the whole array to choose from.
        SceneObject[] tips = [.. Tips.All.Select(tip => Text(tip).Within(TextWidth).SceneObject)];
        var line = Row(Theme.Gap, Tag("TIP", Tone.Gold, TagWidth), Box(TextWidth, 60, tips));
        return Well(Inside, 76, line).SceneObject.With(new RandomTestri { tetrisObj = tips });
    }

    /// <summary>
    /// Hides the content and not the canvas, so the view component itself stays active on it.
    /// `panelContent` must be set before this is called.
    /// </summary>
    static T Placed<T>(string name, T view) where T : UIEndView =>
        Canvas(name, Order, view.panelContent.Hidden()).Add(view);

    /// <summary>A panel as tall as its rows, with the ways out below it.</summary>
    static SceneObject Frame(Captioned title, Button[] ways, params IEnumerable<Entity?> rows)
    {
        // The ribbon is 84 high and starts 26 above the panel's edge, so it reaches 58 into it;
        // the top padding of 88 leaves 30 between it and the first row.
        var layout = new StackLayout { Spacing = Theme.WideGap, Padding = new(55, 88, 55, 56), FitsContent = true };
        var panel = Panel(Width, 0, title.AtTop(-26).Floating(), layout).Holding(rows);
        // The buttons stand in an outer column, outside the panel's glass, and so move down as the
        // panel grows.
        return Column(Theme.WideGap, panel, Row(Theme.Gap, ways));
    }

    static Label Caption(string text) => Heading(text).TextSize(22).Tinted(Theme.Accent);

    /// <summary>
    /// Three of these stand in a row and take 642 before the gaps, so a wider button or a fourth
    /// one needs a new width here.
    /// </summary>
    static Button Way(string caption, Sprite glyph, Tone tone = Tone.Blue)
    {
        var button = Button(caption, tone, glyph, width: 214, height: 84);
        button.Caption.TextSize(26).Within(124);
        button.Icon.Sized(38, 38);
        return button;
    }

    /// <summary>
    /// Hangs a badge on the button and returns the badge itself, so that the view can switch it
    /// without touching the button.
    /// </summary>
    static SceneObject Hint(Button button)
    {
        var badge = Badge().SceneObject;
        button.Holding(badge);
        return badge;
    }

    /// <summary>The coins earned, and the offer to double them, whose glitter flies to the counter.</summary>
    sealed class Purse
    {
        const float BurstScale = 1.5f, PullPerSecond = 7;

        public readonly Captioned Coins = Amount(Art.Items.Coin, "0", 72);
        public readonly Button Double = VideoButton("×2", 190).Named("Double");
        public readonly SceneObject Burst;
        /// <summary>
        /// Holds the other three, so whoever places this row places the whole purse.
        /// </summary>
        public readonly Image Row;

        public Purse(SceneObject counter)
        {
            // The effect is kept in a variable because its lifetime is also the time after which
            // the burst hides itself; a change to the effect carries over.
            var (pull, glitter) = (new ParticleSeek { target = counter, force = PullPerSecond }, Fx.Celebration(Theme.Gold));
            Burst = Stage(BurstScale, new ParticleEmitter(glitter), pull)
                .With(new HideObject { timeHide = glitter.Lifetime }).Hidden();
            Coins.Label.Named("Earned").Within(190);
            // Half a second out to 1.07 and half a second back make one breath. It runs on
            // unscaled time, so it goes on while game time stands still.
            var breathing = new TweenAnimation((button, seconds) =>
                button.ScaleTo(1.07f, seconds).Ease(Ease.InOutSine).Endless(Loop.Yoyo).Unscaled())
            { Duration = 0.5f };

            // It breathes from its rest size whenever the view comes up.
            Double.Holding(breathing, new ReplayTweensObject { tweenAnims = [breathing] });
            // The burst starts left of the middle, over the coins, and not over the button.
            Row = ListRow(Inside, 130, Coins.AtLeft(28), Double.AtRight(26), Burst.At(-150, 0));
        }
    }
}
