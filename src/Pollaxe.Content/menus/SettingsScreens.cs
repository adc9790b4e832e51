/*
 * Builds two separate settings views. `Page` makes the full page, with its switches, steering
 * cards and links, and returns its `SettingsPanel` hidden; `Options` makes a popup with two volume
 * dials and a steering choice, registered as a box. In both, the two steering choices share one
 * `ToggleGroup`. The controls are made as fields of the panel or box and then laid out, so what is
 * shown is what the component reads.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Menus.Settings;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Menus;

/// <summary>The home scene's page of settings, and the older main menu's box of options.</summary>
public static class SettingsScreens
{
    /// <summary>
    /// The steering cards split this width too: each takes `(RowWidth - Theme.Gap) / 2`, so that
    /// two cards and the gap between them are as wide as one switch row.
    /// </summary>
    const float RowWidth = 600;

    public static void Register() => CommonBoxes.Add("OptionBox", Options);

    public static SettingsPanel Page()
    {
        // One group for both choices ties them together, so that choosing one way to steer clears
        // the other.
        var modes = new ToggleGroup();
        var panel = new SettingsPanel
        {
            musicToggle = Switch("Music", inverted: true),
            soundToggle = Switch("Sound", inverted: true),
            followToggle = Choice("Follow", modes, 170),
            pointToggle = Choice("Swipe", modes, 170),
            restoreButton = Button("RESTORE").Does(() => GameController.instance.iapController.RestorePurchases()),
            clickSound = Sounds.Click,
        };
        // The height is set by hand. The rows start 96 down, and two of 108 with a gap of 12 end
        // at 324, which leaves 46 of the 370; a third row would not fit.
        var audio = Section("AUDIO", 370,
            SwitchRow(Art.Glyphs.Music, "Music", panel.musicToggle),
            SwitchRow(Art.Glyphs.Sound, "Sound", panel.soundToggle));
        // Cards 366 high that start 96 down end at 462, so 48 remain below them.
        var steering = Section("CONTROLS", 510, Row(Theme.Gap,
            Mode(panel.followToggle, Art.Settings.Follow, "The ship flies to your finger."),
            Mode(panel.pointToggle, Art.Settings.Swipe, "The ship moves as your finger does.")));
        var rate = Button("RATE US", icon: Art.Glyphs.Star).Does(panel.OnClickRate);
        // With an empty rating link the button is switched off, as it would have nowhere to lead.
        rate.SceneObject.Active = Config.OPEN_LINK_RATE is not "";

        var page = Ui.Page("SettingsPanel", "SETTINGS",
            Column(4, audio, steering, Row(Theme.WideGap, rate, panel.restoreButton)).AtTop(6),
            Note($"Version {Device.Version}").AtBottom(28));
        page.Back.Does(panel.OnClickHome);
        // `Add` gives back the component it adds, so the caller gets the panel and reaches the
        // page through its `SceneObject`.
        return page.SceneObject.With(new BackObj { closeBtn = page.Back }).Hidden().Add(panel);
    }

    static Image Section(string title, float height, params IEnumerable<Entity?> rows) =>
        Panel(Theme.ContentWidth, height,
            Heading(title).TextSize(30).Tinted(Theme.Accent).AtTop(42), Column(12, rows).AtTop(96));

    static Image SwitchRow(Sprite glyph, string caption, Toggle toggle) => ListRow(RowWidth, 108,
        Icon(glyph, 60).AtLeft(28), Heading(caption).AtLeft(108), toggle.AtRight(28));

    /// <summary>A way to steer, chosen by its radio button or by its picture, which is lit while chosen.</summary>
    static Image Mode(Toggle choice, Sprite picture, string explanation)
    {
        // The first picture belongs to the chosen look and the second to the unchosen one. Both
        // start without a sprite; `Sprite_item` carries the picture for them.
        Image[] pictures = [Icon(null, 240), Icon(null, 240).Tinted(Theme.Dim)];
        var chosen = Layer("Chosen", Glow(280, Theme.Accent.WithAlpha(0.45f)), pictures[0]).Hidden();
        var unchosen = Layer("Unchosen", pictures[1]);
        var card = Pressable($"{choice.SceneObject.Name} picture", Well(256, 190, chosen, unchosen));
        var look = card.SceneObject.Add(new ButtonChangeObject
        {
            active = chosen,
            disActive = unchosen,
            changeSprite = true,
            UI_image_view = pictures,
            Sprite_item = picture,
        });
        // A press on the card only sets the toggle, and to true, so pressing a chosen card again
        // does not clear it. The look follows through `OnChanged` below, which also covers a
        // change made by the radio button itself.
        look.Init(_ => choice.IsOn = true, null);
        choice.OnChanged.Bind(look.UpdateUI);
        return ListRow((RowWidth - Theme.Gap) / 2, 366,
            card.AtTop(18),
            choice.AtTop(216),
            Paragraph(explanation, 240).TextSize(22).Tinted(Theme.Dim).AtTop(284));
    }

    static SceneObject Options()
    {
        var modes = new ToggleGroup();
        var box = new OptionBox
        {
            musicSlider = Dial("Music", Art.Glyphs.Music, out var musicLowest),
            soundSlider = Dial("Sound", Art.Glyphs.Sound, out var soundLowest),
            musicMinVolume = musicLowest,
            soundMinVolume = soundLowest,
            followFingerToggle = Choice("Follow", modes, 200).Sounding(null),
            swipeToggle = Choice("Swipe", modes, 200).Sounding(null),
            soundClip = Sounds.Select,
        };
        var popup = Popup("OptionBox", "OPTIONS",
            Row(Theme.Gap, box.musicSlider, box.soundSlider),
            Divider(),
            Heading("CONTROLS").TextSize(30).Tinted(Theme.Accent),
            Row(Theme.WideGap, box.followFingerToggle, box.swipeToggle));
        // The kit's sound is taken off here as on the two toggles above, while the box holds a
        // `soundClip` of its own.
        popup.Close.Sounding(null).Does(box.OnClickCloseButton);
        return popup.As(box);
    }

    /// <summary>
    /// The MIN tag comes out separately because the slider has no field for it, while the box needs
    /// it as its minimum volume mark.
    /// </summary>
    static RadialSlider Dial(string name, Sprite glyph, out SceneObject lowest)
    {
        const float Side = 260;
        var needle = Picture(Art.Settings.Needle).SceneObject;
        lowest = Tag("MIN", Tone.Red, 80).At(-84, -36).SceneObject;
        var caption = Row(8, Icon(glyph, 44), Heading(name).TextSize(30)).AtBottom(14);
        // Only the needle is the slider's target, so what is done to the target leaves the dial's
        // face, tag and caption alone.
        return Box(Side, Side, Picture(Art.Settings.Dial), needle, lowest, caption).Named(name)
            .Add(new RadialSlider { target = needle });
    }
}
