namespace Pollaxe.Content.Kit;

public static partial class Ui
{
    /// <summary>
    /// The share of a button's height that its face stands above its middle, because of the lip below.
    /// </summary>
    const float FaceRise = 0.035f;

    /// <summary>
    /// A button named after its caption, with a glyph or a currency's icon before that if one is given.
    /// </summary>
    public static Button Button(
        string caption, Tone tone = Tone.Blue, Sprite? icon = null, float width = 248, float height = 88)
    {
        var label = Heading(caption).TextSize(MathF.Max(Theme.SmallestText, height * 0.38f));
        var image = Icon(icon, height * 0.54f);
        image.SceneObject.Active = icon is not null;
        var content = Row(height * 0.1f, image, label).At(0, height * FaceRise);
        return Plated(caption, ButtonLooks.Slab(tone), content, label, image).Sized(width, height);
    }

    /// <summary>A gold button that shows what something costs.</summary>
    public static Button PriceButton(Sprite currency, string price, float width = 248, float height = 88)
    {
        // A gold coin would be lost on the gold, so the currency lies in a dark socket.
        const float Rim = 4;
        var button = Button(price, Tone.Gold, currency, width, height).Named("Buy");
        var socket = Icon(Art.Ui.Socket, button.Icon.Widget.Width + 2 * Rim).AtLeft(-Rim).Floating().SceneObject;
        button.Icon.SceneObject.Parent!.With(socket);
        socket.SiblingIndex = 0;
        return button;
    }

    /// <summary>A button that plays a rewarded video.</summary>
    public static Button VideoButton(string caption, float width = 248, float height = 88) =>
        Button(caption, Tone.Violet, Art.Glyphs.Video, width, height);

    /// <summary>
    /// An eight-sided button with a sign of <c>Art.Glyphs</c>, and named after it: "Close", "Settings".
    /// </summary>
    public static Button IconButton(Sprite glyph, Tone tone = Tone.Blue, float size = 80)
    {
        var icon = Icon(glyph, size * 0.62f).At(0, size * FaceRise);
        return Plated(glyph.Name.Split('.')[^1], ButtonLooks.Key(tone), icon.SceneObject, null, icon).Sized(size);
    }

    /// <summary>
    /// An icon button with its name across its foot, as the ways out of the home screen are. The name hangs below the
    /// face and presses the button too, since a player takes it for a part of it.
    /// </summary>
    public static Button MenuButton(Sprite icon, string caption, Tone tone = Tone.Navy, float size = 104)
    {
        var name = Heading(caption).TextSize(21).Within(size + 24).AtBottom(-14);
        name.Blocks = true;
        return IconButton(icon, tone, size).Named(caption).Holding(name);
    }

    /// <summary>Makes any widget, such as a card or a row, a button of its size that dips and clicks.</summary>
    public static Button Pressable(string name, Entity look)
    {
        var size = look.Owner.Widget.Size;
        var skin = new ButtonSkin { Face = Layer("Face", look.Filling()) };
        return On(name, new Button()).Sized(size.X, size.Y).Holding(skin.Face, skin);
    }

    /// <summary>An on-off switch.</summary>
    /// <param name="inverted">For a mute switch, which looks on while the sound is heard.</param>
    public static Toggle Switch(string name, bool inverted = false)
    {
        var knob = Picture(Art.Ui.Knob).Sized(58).SceneObject;
        return Switchable(name, Picture(Art.Ui.Switch), Picture(Art.Ui.SwitchOn), knob, inverted).Sized(120, 56);
    }

    public static Toggle CheckBox(string name) =>
        Switchable(name, Picture(Art.Ui.CheckBox), Picture(Art.Ui.Check)).Sized(56);

    /// <summary>
    /// One of several choices: a round mark with its caption to the right, all of which can be pressed.
    /// </summary>
    public static Toggle Choice(string caption, ToggleGroup? group = null, float width = 250)
    {
        var off = Layer("Off", Picture(Art.Ui.Radio).AtLeft(0), Text(caption).Within(width - 64).AtLeft(64));
        var toggle = Switchable(caption, off, Layer("On", Picture(Art.Ui.RadioDot).AtLeft(0))).Sized(width, 60);
        toggle.Group = group;
        return toggle;
    }

    /// <summary>One of a row of tabs, which stand on the top edge of a panel or well.</summary>
    public static Toggle Tab(string caption, ToggleGroup group, float width = 200)
    {
        var tab = Switchable(caption, TabFace(caption, false, width), TabFace(caption, true, width)).Sized(width, 64);
        tab.Group = group;
        return tab;
    }

    /// <summary>One look of a tab, for screens whose own code shows the one or the other.</summary>
    public static Image TabFace(string caption, bool chosen, float width = 200) =>
        Picture(chosen ? Art.Ui.TabOn : Art.Ui.Tab).Sized(width, 64)
            .Holding(Heading(caption).TextSize(26).Within(width - 28).Tinted(chosen ? Color.White : Theme.Dim));

    /// <summary>A progress bar. Its <c>Bar</c> is the image that fills.</summary>
    public static Slider Bar(float width = 320, float height = 32, Tone tone = Tone.Green) =>
        Track("Bar", tone, handle: null, height).Sized(width, height);

    /// <summary>A bar with a knob to drag.</summary>
    public static Slider Slider(string name, float width = 320) =>
        Track(name, Tone.Blue, Picture(Art.Ui.Knob).SceneObject, 28).Sized(width, 60);

    public static TextField Field(string name, string hint, float width = 400)
    {
        var label = Text("").Aligned(TextAlign.Left).Filling();
        var note = Text(hint).Tinted(Theme.Dim.WithAlpha(0.7f)).Aligned(TextAlign.Left).Filling();
        return On(name, new TextField { Label = label, Hint = note }).Sized(width, 60)
            .Holding(new Image(Art.Ui.Pill), Layer("Line", new Clipper(), note, label).Filling(24, 4, 24, 4));
    }

    static Button Plated(string name, ButtonLooks looks, SceneObject content, Label? caption, Image icon)
    {
        var plate = Picture(looks.Normal).Named("Face").Filling().Holding(content);
        return On(name, new Button()).Holding(plate, new ButtonSkin
        {
            Face = plate.SceneObject,
            Plate = plate,
            Looks = looks,
            Content = content.Add(new WidgetGroup()),
            Caption = caption,
            Icon = icon,
        });
    }

    static Toggle Switchable(string name, Entity off, Entity on, SceneObject? knob = null, bool inverted = false)
    {
        var toggle = On(name, new Toggle());
        return toggle.Holding(off.Filling(), on.Filling(), knob, new ToggleSkin
        {
            Toggle = toggle,
            Whole = toggle.SceneObject.Add(new WidgetGroup()),
            Mark = on.Owner.Add(new WidgetGroup()),
            Knob = knob,
            Inverted = inverted,
            Sound = Sounds.Select,
        });
    }

    static Slider Track(string name, Tone tone, SceneObject? handle, float thickness)
    {
        const float Rim = 4;
        var fill = Picture(Art.Ui.Fill.In(tone)).Filling(Rim);
        var track = Picture(Art.Ui.Track).Holding(fill, handle);
        // A knob overhangs its track, and must still be pressed at either end.
        var overhang = handle is null ? Vector2.Zero : (handle.Widget.Size - new Vector2(0, thickness - 6)) / 2;
        track.Filling(overhang.X, overhang.Y, overhang.X, overhang.Y);
        return On(name, new Slider { Bar = fill, Handle = handle }).Holding(track);
    }
}

/// <summary>The parts of the kit's buttons that a screen's code changes.</summary>
public static class ButtonParts
{
    extension(Button button)
    {
        public Label Caption => button.Skin.Caption ?? button.SceneObject.GetAllInTree<Label>(includeInactive: true)[0];

        /// <summary>The picture beside the caption; its object is hidden if the button was given none.</summary>
        public Image Icon => button.Skin.Icon ?? throw new InvalidOperationException($"{button} has no icon.");

        public ButtonSkin Skin => button.SceneObject.Require<ButtonSkin>();

        /// <summary>Binds what a click does, for good.</summary>
        public Button Does(Action action)
        {
            button.OnClick.Bind(action);
            return button;
        }
    }

    /// <summary>Gives a control another sound than its click, or with null none.</summary>
    public static T Sounding<T>(this T control, AudioClip? sound) where T : Control
    {
        control.SceneObject.Require<ControlSkin>().Sound = sound;
        return control;
    }
}
