namespace Pollaxe.Content.Kit;

/// <summary>Fades a toggle's mark in and out, and slides its knob if it has one.</summary>
public sealed class ToggleSkin : ControlSkin
{
    const float KnobTravel = 30;
    const float DisabledAlpha = 0.5f;

    float shown;

    public required Toggle Toggle { get; init; }

    public required WidgetGroup Whole { get; init; }

    public required WidgetGroup Mark { get; init; }

    public SceneObject? Knob { get; init; }

    /// <summary>Whether it looks on while it is off: a mute switch then reads as a sound switch.</summary>
    public bool Inverted { get; init; }

    protected override void Show(ControlState state, float step)
    {
        shown = float.Lerp(shown, Toggle.IsOn != Inverted ? 1 : 0, step);
        Mark.Alpha = MathF.Round(shown, 2);
        Whole.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
        Knob?.Widget.AnchoredPosition = new(float.Lerp(-KnobTravel, KnobTravel, shown), 0);
    }
}
