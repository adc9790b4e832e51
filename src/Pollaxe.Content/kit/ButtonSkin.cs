namespace Pollaxe.Content.Kit;

/// <summary>The pictures of a button, one for each state.</summary>
public sealed record ButtonLooks(Sprite Normal, Sprite Hovered, Sprite Pressed, Sprite Disabled)
{
    public static ButtonLooks Slab(Tone tone) => new(
        Art.Ui.Button.In(tone), Art.Ui.ButtonHover.In(tone), Art.Ui.ButtonPressed.In(tone),
        Art.Ui.Button.In(Tone.Grey));

    public static ButtonLooks Key(Tone tone) => new(
        Art.Ui.Key.In(tone), Art.Ui.KeyHover.In(tone), Art.Ui.KeyPressed.In(tone), Art.Ui.Key.In(Tone.Grey));

    public Sprite For(ControlState state) => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>
/// Dips a button's face under the finger and greys it when it is disabled. Its hit area stays as it is.
/// </summary>
public sealed class ButtonSkin : ControlSkin, IHolder
{
    const float DippedScale = 0.94f;
    const float DisabledAlpha = 0.55f;

    /// <summary>What a caption leaves free of the button's width, as a share of its height.</summary>
    const float SideRoom = 0.55f;

    /// <summary>All that is seen of the button.</summary>
    public required SceneObject Face { get; init; }

    /// <summary>Null for a button that is only its content.</summary>
    public Image? Plate { get; init; }

    /// <summary>Without them, the plate's picture is left to the game's code.</summary>
    public ButtonLooks? Looks { get; set; }

    /// <summary>Dimmed while the button is disabled.</summary>
    public WidgetGroup? Content { get; init; }

    public Label? Caption { get; init; }

    public Image? Icon { get; init; }

    SceneObject IHolder.Inside => Face;

    protected override void Show(ControlState state, float step)
    {
        var scale = state == ControlState.Pressed ? DippedScale : 1;
        if (!Maths.Approximately(Face.LocalScale.X, scale))
            Face.LocalScale = new(float.Lerp(Face.LocalScale.X, scale, step));
        if (Looks is not null)
            Plate?.Sprite = Looks.For(state);
        Content?.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;

        var iconWidth = Icon is { SceneObject.Active: true } ? Icon.Widget.Width : 0;
        Caption?.MaxWidth = Face.Widget.Width - Face.Widget.Height * SideRoom - iconWidth;
    }
}
