namespace Pollaxe.Engine.UI;

/// <summary>
/// One line that the player types into while it is selected. Enter or a press elsewhere ends the edit.
/// </summary>
public sealed class TextField : Control
{
    const float BlinkPeriod = 1;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Graphic? Hint { get; init; }

    public int MaxLength { get; init; } = 40;

    /// <summary>A change raises <see cref="OnChanged"/>, whoever made it.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Text)
                return;
            Label.Text = value;
            OnChanged.Raise(value);
        }
    }

    public Listeners<string> OnChanged { get; } = new();

    public Listeners<string> OnEndEdit { get; } = new();

    public bool IsEditing => PointerRouter.Selected == this;

    protected override void Frame()
    {
        for (var i = 0; i < InputFeed.Typed.Count && IsEditing; i++)
            Take(InputFeed.Typed[i]);
        Label.ShowsCaret = IsEditing && Time.RealNow % BlinkPeriod < BlinkPeriod / 2;
        Hint?.Enabled = Text.Length == 0 && !IsEditing;
    }

    internal override void Deselected()
    {
        if (SceneObject.ActiveInScene)
            OnEndEdit.Raise(Text);
    }

    void Take(char character)
    {
        if (character is '\r' or '\n')
            PointerRouter.Selected = null;
        else if (character == '\b')
            Text = Text[..Math.Max(Text.Length - 1, 0)];
        else if (!char.IsControl(character) && Text.Length < MaxLength)
            Text += character;
    }
}
