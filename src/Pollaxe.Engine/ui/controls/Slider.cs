namespace Pollaxe.Engine.UI;

/// <summary>
/// A value shown from left to right. With a handle the player can drag it; without, it is a progress bar.
/// </summary>
public sealed class Slider : Control
{
    float amount;

    public float Min { get; set => Rerange(ref field, value); }

    public float Max { get; set => Rerange(ref field, value); } = 1;

    /// <summary>Kept within the range. A change raises <see cref="OnChanged"/>, whoever made it.</summary>
    public float Value
    {
        get => amount;
        set
        {
            var before = amount;
            amount = float.IsNaN(value) ? Min : Maths.Clamp(value, Min, Max);
            Show();
            if (amount != before)
                OnChanged.Raise(amount);
        }
    }

    /// <summary>The image that is filled as far as the value.</summary>
    public Image? Bar { get; init; }

    /// <summary>The widget that is anchored at the value, along its parent's width.</summary>
    public SceneObject? Handle { get; init; }

    public Listeners<float> OnChanged { get; } = new();

    protected internal override bool TakesDrags => Handle is not null;

    internal override bool StopsTouches => Handle is not null;

    internal override void Attached() => Show();

    protected internal override void PointerPressed()
    {
        base.PointerPressed();
        Dragged();
    }

    protected internal override void Dragged()
    {
        if (!IsUsable || Handle?.Parent?.Widget is not { } track)
            return;
        Value = Maths.Lerp(Min, Max, (track.FromScreen(Finger.Position).X - track.Rect.X) / track.Width);
    }

    void Rerange(ref float end, float value)
    {
        end = value;
        Value = amount;
    }

    void Show()
    {
        var share = Maths.InverseLerp(Min, Max, amount);
        Bar?.Fill = share;
        Handle?.Widget.AnchorAt(new(share, 0.5f));
    }
}
