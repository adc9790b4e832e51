using Pollaxe.Core.Components;

namespace Pollaxe.Content.Kit;

public static partial class Ui
{
    /// <summary>A winged title.</summary>
    public static Captioned Ribbon(string title, Tone tone = Tone.Blue, float width = 490) =>
        Caption("Ribbon", Picture(Art.Ui.Ribbon.In(tone)).Sized(width, 84),
            Heading(title).Within(width - 150).At(0, 3));

    /// <summary>A slanted sticker: "NEW", "-30%".</summary>
    public static Captioned Tag(string text, Tone tone = Tone.Red, float width = 104) =>
        Caption("Tag", Picture(Art.Ui.Tag.In(tone)).Sized(width, 38), Heading(text).TextSize(22).Within(width - 20));

    /// <summary>The red dot on the upper right corner of its parent, which says that something waits there.</summary>
    public static Captioned Badge(string text = "!") =>
        Caption("Badge", Picture(Art.Ui.Badge).Sized(38), Number(text).TextSize(22).Within(30))
            .AtTopRight(-6, -6).Floating().Pulsing(0.12f);

    /// <summary>A hint in a speech bubble, whose tail points down, or up to what lies above it.</summary>
    public static Captioned Bubble(string text, float width = 340, float height = 96, bool pointsUp = false)
    {
        // The tail turns with a frame the bubble's size, which puts it on the top edge the right way up.
        var tail = Box(width, height, Picture(Art.Ui.BubbleTail).AtBottom(-17.5f)).Filling();
        return Caption(
            "Bubble",
            Picture(Art.Ui.Bubble).Sized(width, height).Holding(pointsUp ? tail.Turned(180) : tail),
            Paragraph(text).TextSize(24).Tinted(Theme.Ink).Filling(18, 8, 18, 8));
    }

    /// <summary>An icon with a number to its right: a price or a reward.</summary>
    public static Captioned Amount(Sprite? icon, string amount, float size = 48)
    {
        var piece = new Captioned
        {
            Image = Icon(icon, size),
            Label = Number(amount).TextSize(MathF.Max(Theme.SmallestText, size * 0.62f)),
        };
        return Row(size / 8, piece.Image, piece.Label).Named("Amount").Add(piece);
    }

    /// <summary>A balance for the top bar, three of which fit side by side.</summary>
    /// <param name="canAdd">Whether it has a plus, and is a button.</param>
    public static Counter Counter(string name, Sprite currency, bool canAdd = true, float width = 216)
    {
        var icon = Icon(currency, 60).AtLeft(-4);
        var label = Number("0").TextSize(26).Filling(56, 0, canAdd ? 48 : 16, 0);
        var pill = Box(width, 60, Picture(Art.Ui.Pill).Filling(10, 5, 4, 5), label, icon).Named(name);
        if (!canAdd)
            return pill.Add(new Counter { Icon = icon, Label = label });

        var plus = Picture(Art.Ui.Key.In(Tone.Green)).Sized(46, 48).AtRight(0)
            .Holding(Icon(Art.Glyphs.Plus, 30).At(0, 2));
        var button = Pressable(name, pill.Named("Pill").With(plus));
        return button.SceneObject.Add(new Counter { Icon = icon, Label = label, Button = button, Plus = plus });
    }

    /// <summary>
    /// A ship, wingman or item in a frame. <c>Art.Ui.Card.Of(rank)</c> gives the frame of another rank.
    /// </summary>
    public static Card Card(
        Sprite? picture, string caption = "", Rank rank = Rank.B, float width = 132, float height = 156)
    {
        const float Foot = 34;
        var card = new Card
        {
            Image = Picture(Art.Ui.Card.Of(rank)).Named("Card").Sized(width, height),
            Picture = Icon(picture, MathF.Min(width, height - Foot) - 22).At(0, caption == "" ? 0 : Foot / 2 - 4),
            Label = Number(caption).TextSize(23).Within(width - 22).AtBottom(11),
            Selection = Picture(Art.Ui.Selection).Named("Selection").Filling(-12).Hidden().SceneObject,
        };
        return card.Image.SceneObject.With(card.Picture, card.Label, card.Selection).Add(card);
    }

    /// <summary>A rank's letters on a shield. <c>Art.Ui.Crest.Of(rank)</c> gives the picture of another.</summary>
    public static Image Crest(Rank rank, float size = 64) => Icon(Art.Ui.Crest.Of(rank), size).Named("Crest");

    public static StarRow Stars(int earned = 0, int count = 3, float size = 44)
    {
        SceneObject[] stars = [.. Enumerable.Range(0, count).Select(Star)];
        return Row(0, stars.Select(star => Icon(Art.Ui.StarSocket, size).Holding(star)))
            .Named("Stars").Add(new StarRow { Stars = stars });

        SceneObject Star(int index) => new SceneObject($"Star {index + 1}", new Image(Art.Ui.Star))
        {
            Active = index < earned,
        }.Filling();
    }

    public static Image Divider(float width = Theme.PopupContentWidth) => Picture(Art.Ui.Divider).Sized(width, 14);

    /// <summary>A glowing line through points measured from its middle, unbroken or as a row of beads.</summary>
    public static PolyLine Path(Color color, bool dotted = false, float thickness = 24) => On("Path", new PolyLine
    {
        Color = color,
        Sprite = dotted ? Art.Ui.Bead : Art.Ui.Line,
        Thickness = thickness,
        DotSpacing = dotted ? thickness : 0,
    });

    /// <summary>Soft light behind something.</summary>
    public static Image Glow(float size, Color color) => Light(Art.Ui.Glow, size, color);

    /// <summary>Slowly turning rays behind a prize.</summary>
    public static Image Rays(float size, Color color) =>
        Light(Art.Ui.Rays, size, color).Holding(Glow(size * 0.75f, color)).Spinning(14);

    public static Image Sparkle(float size = 40) => Light(Art.Ui.Sparkle, size, Color.White).Pulsing(0.5f);

    /// <summary>The lit platform under a ship.</summary>
    public static Image Pad(float width = 400)
    {
        var pad = Picture(Art.Ui.Pad).Named("Pad");
        return pad.Sized(width, width * pad.Widget.Height / pad.Widget.Width);
    }

    /// <summary>Says that the game is waiting for something. It turns on game time.</summary>
    public static Image Spinner(float size = 120)
    {
        // The spin runs counter-clockwise, so the drawing is mirrored to lead with its bright head.
        var spinner = Icon(Art.Ui.Spinner, size).Named("Spinner");
        spinner.SceneObject.With(new TriangleRotate { envalue = new(0, 0, 360) }).LocalScale = new(-1, 1, 1);
        return spinner;
    }

    /// <summary>The tutorial's hand, tapping the point where it is placed. It stops no touch.</summary>
    public static SceneObject Hand()
    {
        var ripple = Light(Art.Ui.Ripple, 110, Theme.Accent);
        var hand = Picture(Art.Ui.Hand).Turned(18);
        hand.Widget.Pivot = Art.Ui.Hand.Pivot;
        return Box(0, 0, ripple, hand, new TappingHand { Hand = hand.SceneObject, Ripple = ripple })
            .Named("Hand").Floating();
    }

    static Image Light(Sprite sprite, float size, Color color) =>
        On(sprite.Name, new Image(sprite) { Color = color, Blend = Blend.Additive }).Sized(size);

    static Captioned Caption(string name, Image image, Label label) =>
        image.Named(name).Holding(label).SceneObject.Add(new Captioned { Image = image, Label = label });
}
