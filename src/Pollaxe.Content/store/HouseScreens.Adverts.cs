/*
 * Shows the game's own adverts, either over the whole screen or as a banner, each about the next
 * ship and tip in turn. PlayAdvert lays out the screen and gives it to Interrupt, which makes it
 * modal and reports the answer once. The Spot component on that screen counts a rewarded advert
 * down and decides whether closing it means skipped or watched. SetBanner keeps its strip in a
 * field, so that a later call can take it away. Both stay in place when the scene changes.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Menus;
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Store;

public sealed partial class HouseScreens
{
    /// <summary>
    /// Also the divisor for the progress bar, so the bar runs its full length whatever the value.
    /// </summary>
    const float RewardedSeconds = 5;
    const float BannerHeight = 44;

    SceneObject? banner;

    /// <summary>The adverts take turns, so that none draws on the game's randomness.</summary>
    int turn;

    /// <summary>
    /// Only a rewarded advert has a countdown. The caller hears of the end through the callback,
    /// not on return.
    /// </summary>
    public void PlayAdvert(AdvertKind kind, Action<AdvertEnd> closed)
    {
        var isRewarded = kind == AdvertKind.Rewarded;
        var (ship, tip) = NextSubject();
        var (bar, status) = (Bar(460, 26, Tone.Violet).AtBottom(190), Text("").AtBottom(226));
        var skip = Button("Skip", Tone.Navy, width: 150, height: 64).AtTopRight(Theme.Margin, Theme.Margin);
        var proceed = Button(isRewarded ? "COLLECT" : "CONTINUE", Tone.Green, width: 340).AtBottom(70).Pulsing();
        var spot = new Spot { Bar = bar, Status = status, Skip = skip, Proceed = proceed };
        // Set before the screen enters the scene, because Spot draws itself from it when
        // activated. Zero makes any other advert count as watched at once, with the button to go
        // on showing and Skip hidden.
        spot.SecondsLeft = isRewarded ? RewardedSeconds : 0;
        (bar.SceneObject.Active, status.SceneObject.Active) = (isRewarded, isRewarded);

        var screen = Canvas("Advert", CanvasOrder.Outside,
            Backdrop(),
            Tag("ADVERT", Tone.Navy, 130).AtTopLeft(Theme.Margin, 32),
            Showcase(ship),
            Well(620, 76, Row(Theme.Gap, Tag("TIP", Tone.Gold, 80), Text(tip).Within(480))).AtBottom(296),
            bar, status, skip, proceed, spot);
        // The ending is worked out when the player goes back, not here: with 2 seconds left it is
        // Skipped, after the countdown Watched.
        var close = Interrupt(screen, closed, onBack: () => spot.Ending);
        skip.Does(() => close(spot.Ending));
        proceed.Does(() => close(spot.Ending));
        screen.EnterScene().KeepAcrossScenes();
    }

    /// <summary>A slim strip below the lowest controls, which stops no touch.</summary>
    public void SetBanner(bool shown)
    {
        // Asking for the state that already holds changes nothing, so a banner on show keeps its
        // ship and no turn is used up.
        if (shown == banner.Exists())
            return;
        banner.OrNull()?.Destroy();
        banner = null;
        if (!shown)
            return;

        var (ship, tip) = NextSubject();
        var line = Row(Theme.Gap, Tag("AD", Tone.Gold, 64), Icon(ship.miniSprite, 40), Text(tip).TextSize(22));
        banner = Canvas("Banner", CanvasOrder.Scene + 1, Band(Screen.Width, BannerHeight, line).AtBottom(0));
        banner.EnterScene().KeepAcrossScenes();
    }

    static SceneObject Showcase(InfinityItemData ship) => Layer("Showcase",
        Rays(760, Theme.Accent.WithAlpha(0.45f)).At(0, 170),
        Heading("MEET THE FLEET").Tinted(Theme.Accent).AtTop(116),
        Title(ship.itemName.ToUpperInvariant()).TextSize(84).Tinted(Theme.Gold).AtTop(156),
        Pad(460).At(0, -20),
        Icon(ship.itemSprite, 380).At(0, 180).Bobbing(12),
        Sparkle(56).At(-190, 290),
        Sparkle().At(200, 140),
        Stars(ship.itemStar, count: 5).At(0, -142),
        Paragraph(ship.itemDesc, 600).At(0, -208));

    (InfinityItemData Ship, string Tip) NextSubject()
    {
        var fleet = ShipTable.Catalogue.itemDatas;
        turn++;
        // Ships come from the end of the catalogue. With ten ships, turn 1 shows the last, turn 10
        // the first and turn 11 the last again. Tips run forwards from index 1 and reach index 0
        // when the turn is a multiple of their number. Neither list may be empty, as its length is
        // a divisor.
        return (fleet[^(1 + (turn - 1) % fleet.Count)], Tips.All[turn % Tips.All.Length]);
    }

    /// <summary>Counts an advert down in real time, while the window has the focus.</summary>
    sealed class Spot : Component
    {
        public required Slider Bar;
        public required Label Status;
        public required Button Skip;
        public required Button Proceed;
        public float SecondsLeft;

        /// <summary>
        /// The same test chooses the visible button in Redraw, so the button and the reported
        /// ending agree.
        /// </summary>
        public AdvertEnd Ending => SecondsLeft > 0 ? AdvertEnd.Skipped : AdvertEnd.Watched;

        protected override void Activated() => Redraw();

        protected override void Frame()
        {
            // Leaving once the time is up also keeps the sound at the end from playing more than
            // once.
            if (SecondsLeft <= 0 || !Runtime.HasFocus)
                return;
            // Real time is needed because Interrupt suspends game time for as long as the screen
            // is open.
            SecondsLeft -= Time.RealDelta;
            Redraw();
            if (SecondsLeft <= 0)
                MusicManager.PlayEffect(Sounds.Notice);
        }

        void Redraw()
        {
            var isRunning = SecondsLeft > 0;
            (Skip.SceneObject.Active, Proceed.SceneObject.Active) = (isRunning, !isRunning);
            // With 5 seconds left the bar is at 0, with 2 left at 0.6. The text rounds up, so 4.2
            // seconds read as 5 and a running countdown never reads 0.
            Bar.Value = 1 - SecondsLeft / RewardedSeconds;
            Status.Text = isRunning ? $"Your reward in {MathF.Ceiling(SecondsLeft)}" : "Reward earned!";
        }
    }
}
