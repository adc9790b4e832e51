/*
 * Builds sheets of widgets, a sample page and a popup over it, and shows them as stops. The
 * builder methods only compose widgets; Show puts the finished canvases into an empty playthrough
 * and runs it for half a second. Controls goes further and works the widgets by touch and typing,
 * so it keeps hold of the ones it needs. On and Filled set a state and hand the same widget back,
 * which lets them stand inside a nested layout.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Data;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops;

/// <summary>Every piece of the UI kit and every kind of widget, on sheets and in a sample popup.</summary>
sealed class KitStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("kit-controls", Controls),
        new("kit-pieces", () => Show(Sheet(Pieces()))),
        new("kit-graphics", () => Show(Sheet(Graphics()))),
        new("kit-page", () => Show(Page(), TopBar())),
        new("kit-popup", () => Show(Page(), TopBar(), Popup())),
    ];

    /// <summary>
    /// Screens enter in the order given, so callers list the page first and the popup last. The
    /// playthrough is returned for stops that go on to use the widgets.
    /// </summary>
    static Playthrough Show(params Entity[] screens)
    {
        var game = Playthrough.Empty();
        foreach (var screen in screens)
            screen.Owner.EnterScene();
        return game.Run(0.5f);
    }

    /// <summary>
    /// Stacks the rows in one column with a gap of 22 over the kit's backdrop, on the scene's
    /// canvas order.
    /// </summary>
    static SceneObject Sheet(params Entity[] rows) =>
        Ui.Canvas("Sheet", CanvasOrder.Scene, Ui.Backdrop(), Ui.Column(22, rows));

    static void Controls(Snap snap)
    {
        // Tabs and modes have a group each, so that picking a tab doesn't clear the chosen mode.
        ToggleGroup tabs = new(), modes = new();
        var (off, offKey) = (Ui.Button("DISABLED", width: 216), Ui.IconButton(Art.Glyphs.Lock));
        // Set before the sheet is shown, so that both are drawn as disabled from the first frame.
        off.Interactable = offKey.Interactable = false;
        // These two are made ahead of the layout because their places on the screen are looked up
        // once it is shown.
        var (play, field) =
            (Ui.Button("PLAY", Tone.Green, width: 420, height: 124), Ui.Field("Name", "Your name", 320));
        var game = Show(Sheet(
            play,
            Ui.Row(12, Ui.Button("HANGAR", width: 216), Ui.Button("LEAVE", Tone.Red, width: 216), off),
            Ui.Row(12, Ui.PriceButton(Art.Items.Coin, "1,250,000"), Ui.VideoButton("FREE", 200),
                Ui.Button("A LONG CAPTION", Tone.Navy, width: 200, height: 64)),
            Ui.Row(12, Ui.IconButton(Art.Glyphs.Close, Tone.Red), Ui.IconButton(Art.Glyphs.Home),
                Ui.IconButton(Art.Glyphs.Play, Tone.Green), Ui.IconButton(Art.Glyphs.Cart, Tone.Gold), offKey,
                Ui.MenuButton(Art.Glyphs.Quest, "QUESTS").Holding(Ui.Badge("3")),
                Ui.MenuButton(Art.Items.Box, "CHESTS")),
            Ui.Column(0,
                Ui.Row(4, On(Ui.Tab("SHIPS", tabs)), Ui.Tab("WINGMEN", tabs), Ui.Tab("CARDS", tabs)),
                Ui.Well(Theme.ContentWidth, 330, Ui.Column(Theme.Gap,
                    Ui.Row(Theme.WideGap, On(Ui.Switch("On")), Ui.Switch("Off"),
                        On(Ui.CheckBox("Yes")), Ui.CheckBox("No")),
                    Ui.Row(Theme.Gap, On(Ui.Choice("Follow finger", modes)), Ui.Choice("Swipe", modes)),
                    Filled(Ui.Slider("Volume", 540), 0.6f),
                    Ui.Row(Theme.Gap, field, Ui.Field("Search", "Search friends", 280))))),
            Ui.Grid(10, new(60), 6, Art.Glyphs.All.Select(glyph => Ui.Icon(glyph, 60)))));

        // The field has to be tapped before typing, so that the text goes to it, and its screen
        // point is only meaningful after Show has laid out the sheet.
        game.Tap(UiProbe.ScreenPoint(field.SceneObject)).Type("Halberd");
        // The finger is brought to PLAY, and the first picture is taken with it there but before
        // the touch below.
        game.Slide(UiProbe.ScreenPoint(play.SceneObject)).Run(0.6f);
        snap();
        // Touches wherever the slide left the finger, so the second picture shows PLAY held down.
        // A change to the slide's target changes what is pressed here.
        game.Touch(Finger.Position).Run(0.2f);
        snap("pressed");
    }

    static Entity[] Pieces()
    {
        // Made apart from the list because its selection mark has to be switched on by hand.
        // Portrait 9 means the table needs at least ten ships.
        var chosen = Ui.Card(Art.Portraits.Ship.All[9], "POLLAXE", Rank.SSS, 180, 210);
        chosen.Selection.Active = true;
        // The row of five cards takes level and rank from the same number: id 3 reads LV 13 and
        // has the rank whose value is 3. The crests go through the whole enum, so a new rank joins
        // that row by itself, and the row may grow too wide.
        return
        [
            Ui.Ribbon("VICTORY", Tone.Gold),
            Ui.Row(Theme.WideGap, Ui.Title("Title"), Ui.Heading("Heading"),
                Ui.Number("12,345"), Ui.Text("Text"), Ui.Note("Note")),
            Ui.Paragraph("Text may be <color=green>green</color> or <color=\"#FFD84AFF\">gold</color> in part."),
            Ui.Divider(),
            Ui.Row(10, Enum.GetValues<Rank>().Select(rank => Ui.Crest(rank, 66))),
            Ui.Row(4, Enumerable.Range(0, 5)
                .Select(id => Ui.Card(Art.Portraits.Ship.All[id], $"LV {id * 4 + 1}", (Rank)id))),
            Ui.Row(Theme.WideGap,
                chosen.Holding(Ui.Crest(Rank.SSS).AtTopLeft(-14, -14), Ui.Tag("NEW").AtTopRight(-16, -10)),
                Ui.Column(Theme.Gap,
                    Filled(Ui.Bar(380), 0.7f).Holding(Ui.Number("7/10").TextSize(22)),
                    Filled(Ui.Bar(380, 22, Tone.Gold), 1),
                    Filled(Ui.Bar(380, 44, Tone.Red), 0.25f),
                    Ui.Row(Theme.Gap, Ui.Tag("-30%", Tone.Gold), Ui.Tag("BEST", Tone.Violet),
                        Ui.Amount(Art.Items.Diamond, "250")))),
            Ui.Row(Theme.WideGap, Ui.Stars(2, size: 84), Ui.Stars(4, 5, 36), Ui.Spinner(96)),
            Ui.Row(40,
                Ui.Column(26,
                    Ui.Bubble("Tap here to make your ship stronger!", 300),
                    Ui.Button("UPGRADE", Tone.Green).Holding(Ui.Hand().At(90, 10))),
                Ui.Box(300, 260, Ui.Pad(300).At(0, -30), Ui.Icon(Art.Portraits.Ship.All[0], 190).At(0, 36).Bobbing())),
        ];
    }

    static Entity[] Graphics()
    {
        // The same curve is drawn twice, once solid and once dotted, for comparison side by side.
        var (reached, ahead) = (Ui.Path(Theme.Accent), Ui.Path(Theme.Gold, dotted: true));
        // Forty-one points from x -140 to 140, with a height of at most 40 either way, so the wave
        // fits the 300 by 110 boxes below. The first point is (-140, 38.4). Dividing by 4f keeps
        // the fraction; a whole-number division would turn the wave into steps.
        reached.Points = ahead.Points =
            [.. Enumerable.Range(-20, 41).Select(x => new Vector2(x * 7, 40 * MathF.Sin(x / 4f)))];
        // Fill modes are read from the enum, each at 0.6 so that the missing part shows where that
        // mode starts and which way it goes. The ship near the end is a world sprite on a stage
        // inside a clipped well, with a tag to show that widgets still go over it.
        return
        [
            Ui.Band(Theme.ContentWidth, 64, Ui.Heading("FILLS")),
            Ui.Row(Theme.Gap, Enum.GetValues<FillMode>().Select(mode =>
                Ui.Box(110, 110, new Image(Art.Ui.Star) { FillMode = mode, Fill = 0.6f }))),
            Ui.Band(Theme.ContentWidth, 64, Ui.Heading("HUES AND GROUPS")),
            Ui.Row(Theme.Gap,
                Ui.Box(110, 110, new Image(Art.Items.Diamond) { Shift = new(120) }),
                Ui.Box(110, 110, new Image(Art.Items.Diamond) { Shift = new(0, Saturation: 0) }),
                Ui.Button("FADED").Holding(new WidgetGroup { Alpha = 0.4f })),
            Ui.Band(Theme.ContentWidth, 64, Ui.Heading("LINES")),
            Ui.Row(40, reached.Sized(300, 110), ahead.Sized(300, 110)),
            Ui.Band(Theme.ContentWidth, 64, Ui.Heading("THE WORLD, CLIPPED")),
            Ui.Well(400, 200, new Clipper(),
                Ui.Stage(2, new SpriteRenderer(Art.Ships.Halberd)).At(0, -40), Ui.Tag("OVER")),
            Ui.Strip(Theme.ContentWidth, 170, Art.Portraits.Wingman.All.Select(wingman => Ui.Card(wingman))),
        ];
    }

    static SceneObject TopBar()
    {
        Counter[] counters =
        [
            Ui.Counter("Coins", Art.Items.Coin),
            Ui.Counter("Diamonds", Art.Items.Diamond),
            Ui.Counter("Energy", Art.Items.Energy),
        ];
        // Balances are matched to counters by position, and Zip stops at the shorter list: a
        // fourth counter without a fourth text would keep whatever its label starts with.
        foreach (var (counter, balance) in counters.Zip(["1,234,567", "320", "57/200"]))
            counter.Label.Text = balance;
        return Ui.Canvas("Bar", CanvasOrder.TopBar, Ui.TopBar(counters));
    }

    /// <summary>
    /// Nine rows of 132 need at least 1188 in height, more than the list's 890, so the list has
    /// something to scroll.
    /// </summary>
    static Page Page() => Ui.Page("Quests", "DAILY QUESTS",
        Ui.List(700, 890, Enumerable.Range(0, 9).Select(Quest)).AtTop(0),
        Ui.BottomBar(
            Ui.MenuButton(Art.Glyphs.Ship, "HANGAR"),
            Ui.Button("PLAY", Tone.Green, width: 330, height: 112),
            Ui.MenuButton(Art.Glyphs.Cart, "STORE").Holding(Ui.Badge())));

    /// <summary>
    /// Only index 0 is finished. Its goal is 50, so the bar is full, the button says CLAIM and the
    /// row is lit. Index 3 has a goal of 200, which gives a bar at a quarter, the text 50/200 and a
    /// GO button. The index also picks the icon, so Art.Items.All must hold as many items as there
    /// are rows.
    /// </summary>
    static Image Quest(int index)
    {
        var done = index == 0;
        var row = Ui.ListRow(Theme.ContentWidth - 8, 132,
            Ui.Well(100, 100, Ui.Icon(Art.Items.All[index], 80)).AtLeft(Theme.Gap),
            Ui.Text($"Destroy {50 * (index + 1)} vodededs").AtLeft(132, 26),
            Filled(Ui.Bar(330), 1f / (index + 1)).AtLeft(132, -24)
                .Holding(Ui.Number($"50/{50 * (index + 1)}").TextSize(21)),
            Ui.Amount(Art.Items.Coin, "500", 38).At(236, 38),
            Ui.Button(done ? "CLAIM" : "GO", done ? Tone.Green : Tone.Blue, width: 168, height: 68).At(236, -20));
        row.Sprite = done ? Art.Ui.RowLit : Art.Ui.Row;
        return row;
    }

    /// <summary>
    /// The rays are 560 across in a well 250 high, and the clipper cuts them off at the well's
    /// edge.
    /// </summary>
    static Popup Popup() => Ui.Popup("Sample", "MORE ENERGY",
        Ui.Well(Theme.PopupContentWidth, 250, new Clipper(),
            Ui.Rays(560, Theme.Accent.WithAlpha(0.5f)),
            Ui.Icon(Art.Items.Energy, 170).Bobbing(),
            Ui.Sparkle().At(-90, 60),
            Ui.Title("+50").At(110, -60)),
        Ui.Paragraph("Every flight takes energy. Fill up now, or wait and it comes back by itself."),
        Ui.Row(Theme.Gap, Ui.VideoButton("FREE"), Ui.PriceButton(Art.Items.Diamond, "30")));

    /// <summary>
    /// Returns the toggle it was given, so a switch, check box, tab or choice can be turned on
    /// where it is placed.
    /// </summary>
    static Toggle On(Toggle toggle)
    {
        toggle.IsOn = true;
        return toggle;
    }

    /// <summary>
    /// Serves bars and the volume slider alike, since both are sliders. The share is a fraction,
    /// with 1 for full.
    /// </summary>
    static Slider Filled(Slider bar, float share)
    {
        bar.Value = share;
        return bar;
    }
}
